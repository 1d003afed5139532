using Engine.Collision;

namespace Game.Framework.Pointer;

/// <summary>Detects double clicks on the collider of its node.</summary>
public sealed class ClickManager : Component
{
    public const float MAX_TIME_TO_CLICK = .5f;
    public const float MIN_TIME_TO_CLICK = .05f;

    public Action<Node>? doubleClick;

    /// <summary>The detector works only while this is set.</summary>
    public bool _debug = true;

    float firstPress = float.NegativeInfinity;

    protected override void OnCreate() => Node.Get<Collider>().Pressed += OnPressed;

    void OnPressed()
    {
        if (!_debug)
            return;

        var elapsed = Time.UnscaledNow - firstPress;
        if (elapsed >= MAX_TIME_TO_CLICK)
        {
            firstPress = Time.UnscaledNow;
        }
        else if (elapsed > MIN_TIME_TO_CLICK)
        {
            firstPress = float.NegativeInfinity;
            doubleClick?.Invoke(Node);
        }
    }
}
