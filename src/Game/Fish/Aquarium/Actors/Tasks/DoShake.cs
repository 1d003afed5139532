using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Darts away from a tap to a side of the tank, fast at first and slowing down.</summary>
public sealed class DoShake(float duration = 1, float speed = 5, float friction = .85f) : FishTask
{
    const float DistanceLimit = .5f;

    float elapsedTime;
    Vector2? endPosition;

    protected override void OnStart()
    {
        elapsedTime = 0;
        endPosition = null;

        // A tap to the left, or level with the mouth, sends the fish to the right.
        var right = Blackboard.ShakeBasePos.X - Fish.Mouth.X <= 0;
        if (Blackboard.ScreenToGrid(Fish.eMoveMode)?.FindSideTile(right) is not { } tile)
            return;
        endPosition = Blackboard.TargetPosition = tile.Center();
        Blackboard.onUpdatePosition?.Invoke(true);
    }

    protected override TickStatus OnUpdate()
    {
        elapsedTime += Time.Delta;
        Blackboard.Speed = (speed + (1 - speed) * Math.Clamp(elapsedTime, 0, 1)) * friction;
        if (elapsedTime < duration && !IsArrival())
            return TickStatus.Running;

        Blackboard.Speed = 1;
        Blackboard.DoShake = false;
        Blackboard.onUpdatePosition?.Invoke(false);
        return TickStatus.Success;
    }

    bool IsArrival() => endPosition is not { } end || Vector2.DistanceSquared(Fish.Position, end) <= DistanceLimit;
}
