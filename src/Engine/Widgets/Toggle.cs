using Engine.Controls;

namespace Engine.Widgets;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    bool isOn;

    /// <summary>Raised on every change, also one made from code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? WhenOn
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? WhenOff
    {
        get;
        set
        {
            field = value;
            value?.Active = !isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetSilently(bool on) => Switch(on, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable && (!IsOn || Group is not { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnDestroy() => Group = null;

    void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        WhenOn?.Active = on;
        WhenOff?.Active = !on;
        foreach (var other in on ? Group?.Members.ToArray() ?? [] : [])
        {
            if (other != this)
                other.Switch(false, notify);
        }

        if (notify)
            Log.Guard(Changed, on, NodeOrNone);
    }
}
