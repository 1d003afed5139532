/*
 * Carries the panel's visibility to the view and hands the button's click to Exit; without an Exit
 * the click does nothing.
 */
using Engine.Binding;

namespace Game.Battle.Tower.Panels;

/// <summary>The lost show's panel.</summary>
public sealed class TowerLoseViewModel
{
    public Action? Exit { get; set; }
    public Bindable<bool> Visible { get; } = new(false);

    public void DoVisible(bool value) => Visible.Value = value;

    public void OnClick() => Exit?.Invoke();
}
