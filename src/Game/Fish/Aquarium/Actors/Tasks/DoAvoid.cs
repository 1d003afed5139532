using Engine.Behaviours;

namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Runs until the fish is crowded by so many neighbours, then succeeds, so that it heads somewhere else.</summary>
public sealed class DoAvoid(int nearbyRange = 2) : FishTask
{
    CollisionDetection? detection;

    protected override void OnStart() => detection ??= Node.Find<CollisionDetection>();

    protected override TickStatus OnUpdate() =>
        detection is { } crowd && crowd.SmartPoint >= nearbyRange ? TickStatus.Success : TickStatus.Running;
}
