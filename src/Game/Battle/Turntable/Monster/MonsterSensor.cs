/*
 * Looks up the node that enters the monster's collider among the heroes' nodes and hands the
 * matching hero to hitAction. OnCreate subscribes to the collider if the node has one; nodes that
 * belong to no listed hero are ignored.
 */
using Engine.Collision;
using Game.Battle.Turntable.Heroes;

namespace Game.Battle.Turntable.Monster;

/// <summary>Tells which hero has run into the monster.</summary>
public sealed class MonsterSensor : Component
{
    public Action<HeroHandler>? hitAction;
    public required HeroHandler[] hero;

    public void OnTriggerEnter(Node entering)
    {
        if (hero.FirstOrDefault(each => each.Node == entering) is not { } found)
            return;
        hitAction?.Invoke(found);
        Log.Info($"{Node.Name} was touched by {entering.Name}");
    }

    protected override void OnCreate()
    {
        if (Node.Find<Collider>() is { } sensor)
            sensor.Entered += other => OnTriggerEnter(other.Node);
    }
}
