/*
 * Holds the tree for the given seconds while the blackboard's onSpeak callback shows the bubble,
 * then hides it when the task ends.
 */
using Engine.Behaviours;
using static Game.Town.Avatars.NpcStateConstants;

namespace Game.Town.Avatars.Behaviour;

/// <summary>A panel's avatar waves and shows its speech bubble for some seconds.</summary>
public sealed class NpcSpeak(float duration) : NpcTask
{
    float elapsed;

    protected override void OnStart()
    {
        elapsed = 0;
        Blackboard.onSpeak?.Invoke(true);
        // With any other direction the clip already playing goes on.
        if (Blackboard.currentDirection is Left or Right)
            Blackboard.Animation.SetAnimation(Blackboard.currentDirection == Left ? HelloL : HelloR, loop: true);
    }

    protected override TickStatus OnUpdate() => (elapsed += Time.Delta) < duration ? TickStatus.Running : TickStatus.Success;

    protected override void OnEnd() => Blackboard.onSpeak?.Invoke(false);
}
