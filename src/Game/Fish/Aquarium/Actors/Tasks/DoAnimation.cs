/*
 * Starts a looping clip on the fish, then reports a status that is set at the start and, when
 * waiting, changed by the figure's Looped event.
 */
using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Plays a clip of the fish, and may wait for it to come round once.</summary>
public sealed class DoAnimation(string animationName, bool skip = false, bool waitingAnimationDone = false) : FishTask
{
    TickStatus status;

    protected override void OnStart()
    {
        // Waiting takes precedence over skip. Without either, the status stays Running, so the
        // task never ends by itself.
        if (waitingAnimationDone)
        {
            Fish.Mc.Looped += OnAnimationDone;
            status = TickStatus.Running;
        }
        else
        {
            status = skip ? TickStatus.Success : TickStatus.Running;
        }

        Fish.SetAnimation(animationName, loop: true);
    }

    protected override TickStatus OnUpdate() => status;

    protected override void OnEnd()
    {
        if (waitingAnimationDone)
            Fish.Mc.Looped -= OnAnimationDone;
    }

    void OnAnimationDone(string name)
    {
        // A loop of another clip doesn't end the wait.
        if (name == animationName)
            status = TickStatus.Success;
    }
}
