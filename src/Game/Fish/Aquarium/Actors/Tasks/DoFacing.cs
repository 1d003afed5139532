using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Turns the fish toward its target, and tilts a swimmer a little up or down.</summary>
public sealed class DoFacing : FishTask
{
    const float Limit = 10;

    protected override void OnStart()
    {
        var target = Blackboard.TargetPosition;
        var flipped = Fish.FlipX(target.X > Fish.Position.X);
        if (Fish.eMoveMode != FishMc.MoveMode.Swim)
            return;
        var gap = target - Fish.Position;
        var angle = MathF.Atan2(gap.Y, Math.Abs(gap.X)) * 57.29578f;
        Fish.Entity.Rotation = Math.Clamp(flipped ? angle : -angle, -Limit, Limit);
    }
}
