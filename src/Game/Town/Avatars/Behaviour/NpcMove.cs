using Engine.Behaviours;
using static Game.Town.Avatars.NpcStateConstants;

namespace Game.Town.Avatars.Behaviour;

/// <summary>Strolls a panel's avatar to a random place, up to the screen's width less an offset from the middle.</summary>
public sealed class NpcMove(float offsetWidth, float speed) : NpcTask
{
    Vector3 end;

    /// <summary>The view, which holds the figure's holder.</summary>
    Node Root => Node.Parent!.Parent!;

    protected override void OnStart()
    {
        var reach = Screen.Size.X - offsetWidth;
        end = Root.LocalPosition with { X = Rng.Range(-reach, reach) };
        Blackboard.currentDirection = end.X > Root.LocalPosition.X ? Right : Left;
        Blackboard.Animation.SetAnimation(Blackboard.currentDirection == Left ? WalkL : WalkR, loop: true);
        Blackboard.onSpeak?.Invoke(false);
    }

    protected override TickStatus OnUpdate()
    {
        Root.LocalPosition = Maths.MoveTowards(Root.LocalPosition, end, speed * Time.Delta);
        return Vector3.DistanceSquared(Root.LocalPosition, end) <= 1 ? TickStatus.Success : TickStatus.Running;
    }
}
