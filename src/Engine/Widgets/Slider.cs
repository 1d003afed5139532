using Engine.Controls;

namespace Engine.Widgets;

/// <summary>A value in a range, shown as a bar. With a handle the pointer can set it; without one it is a gauge.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public Node? Fill { get; init; }

    public Node? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    /// <summary>Raised on every change, also one made from code.</summary>
    public Action<float>? Changed { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Log.Guard(Changed, current, NodeOrNone);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
        Fill?.Box.AnchorMax = new Vector2(Fraction, 1);
        Fill?.Active = Fraction > 0;
        Handle?.Box.AnchorMin = Handle.Box.AnchorMax = new Vector2(Fraction, .5f);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && Handle?.Parent is { } track)
            Fraction = (Drawing.Canvas.FromScreen(track, pointer.Position).X - track.Box.Bounds.X) / track.Box.Size.X;
    }

    private protected override void OnAttach()
    {
        // A gauge leaves the pointer to whatever it lies on.
        if (Handle is null)
            Enabled = false;
        else
            base.OnAttach();
        SetSilently(current);
    }
}
