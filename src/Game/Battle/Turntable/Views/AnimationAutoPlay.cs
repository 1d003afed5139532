using Engine.Figures;

namespace Game.Battle.Turntable.Views;

/// <summary>Plays its figure's animation whenever it is shown.</summary>
public sealed class AnimationAutoPlay : Component
{
    public required string stateName;
    public required Figure animator;

    protected override void OnEnable() => animator.Play(stateName, loop: true);
}
