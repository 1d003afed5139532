using Engine.Figures;

namespace Game.Framework.Utilities.Nodes;

/// <summary>Drives the animator of its node and reports that the current state has run through.</summary>
public sealed class CustomAnimationClip : Component
{
    /// <summary>Called in every frame from the end of the state on.</summary>
    public Action? onCompleted;

    Animator Animator => field ??= Node.Get<Animator>();

    public void Play(string stateName) => Animator.Play(stateName);

    public void SetAnimatorTrigger(string trigger) => Animator.SetTrigger(trigger);

    protected override void OnUpdate()
    {
        if (Animator.NormalisedTime >= 1)
            onCompleted?.Invoke();
    }
}
