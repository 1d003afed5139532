using Engine.Controls;
using Engine.Sound;

namespace Game.UI.Kit;

/// <summary>
/// Makes a control answer the pointer: its face swells on hover, sinks on a press, clicks, and greys when it is off.
/// </summary>
public sealed class ButtonFace(Control control, Node face) : Component, IPressHandler
{
    const float Speed = 1.4f;

    readonly TintGroup tint = face.GetOrAdd<TintGroup>();

    /// <summary>What is drawn. The control's own node stays still, so its hit area does too.</summary>
    public Node Face => face;

    /// <summary>Turn it off where a control that takes no clicks is the chosen one, not a forbidden one.</summary>
    public bool GreysWhenOff { get; set; } = true;

    public void OnPress(PointerEvent pointer)
    {
        if (control.Interactable)
            Audio.PlayEffect("click");
    }

    protected override void OnDisable() => face.Scale = Vector2.One;

    protected override void OnLateUpdate()
    {
        // Large faces, such as list entries, move by the same few pixels as small ones.
        var swell = Math.Min(.05f, 6 / Math.Max(face.Box.Size.X, 1));
        var target = control.IsPressed ? 1 - swell : control is { IsHovered: true, Interactable: true } ? 1 + swell : 1;
        if (face.Scale.X != target)
            face.Scale = new Vector2(Maths.MoveTowards(face.Scale.X, target, Speed * Time.UnscaledDelta));
        tint.Greyed = GreysWhenOff && !control.Interactable;
        tint.Tint = control.IsPressed ? new Color(.9f, .9f, .9f) : Color.White;
    }
}
