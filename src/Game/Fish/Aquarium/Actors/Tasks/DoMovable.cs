using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Lets the fish move, or holds it where it is.</summary>
public sealed class DoMovable(bool movable) : FishTask
{
    protected override void OnStart() => Blackboard.Movable = movable;
}
