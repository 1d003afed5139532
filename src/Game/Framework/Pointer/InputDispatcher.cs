using Engine.Controls;

namespace Game.Framework.Pointer;

/// <summary>Reports presses that begin outside the interface, with their moves and their release, in screen space.</summary>
public class InputDispatcher : Component
{
    public Action<Vector2>? onDown;
    public Action<Vector2>? onMove;
    public Action<Vector2>? onUp;

    Vector2 startPos;
    Vector2 oldMovingPos;

    protected ClickIsOverUI ClickIsOverUI { get; } = new();

    /// <summary>A press is in progress.</summary>
    protected bool Begun { get; private set; }

    protected override void OnLateUpdate()
    {
        var position = Input.Position;
        if (!Begun)
        {
            if (!Input.WentDown || ClickIsOverUI.IsPointerOverUIObject())
                return;

            startPos = position;
            Begun = true;
            onDown?.Invoke(position);
        }

        if (position != startPos && position != oldMovingPos)
            onMove?.Invoke(position);
        oldMovingPos = position;

        // Not WentUp: a release may have passed while this component was switched off.
        if (!Input.IsDown)
        {
            Begun = false;
            onUp?.Invoke(position);
        }
    }
}
