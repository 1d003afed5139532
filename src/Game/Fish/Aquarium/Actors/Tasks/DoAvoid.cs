using Engine.Behaviours;

namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>
/// Runs until the fish is crowded by so many neighbours, then succeeds, so that it heads somewhere else. A fish that
/// counts no neighbours, as one shown outside, is never crowded.
/// </summary>
public sealed class DoAvoid(int nearbyRange = 2) : FishTask
{
    CollisionDetection? detection;
    bool looked;

    protected override void OnStart()
    {
        if (looked)
            return;
        looked = true;
        detection = Node.Find<CollisionDetection>();
    }

    protected override TickStatus OnUpdate() =>
        detection is { } crowd && crowd.SmartPoint >= nearbyRange ? TickStatus.Success : TickStatus.Running;
}
