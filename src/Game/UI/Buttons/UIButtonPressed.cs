namespace Game.UI.Buttons;

/// <summary>Repeats while it is held and counts the repeats, so that its owner can take ever larger steps.</summary>
public sealed class UIButtonPressed : Component, IPressHandler, IHoverHandler, IClickHandler
{
    public float Interval = .1f;
    public new Action? OnUpdate;

    bool isPointDown;
    float lastInvokeTime;

    /// <summary>A release sets it to 1, which is the step of the click that follows.</summary>
    public int Count { get; private set; }

    public void OnPress(PointerEvent pointer) => (isPointDown, lastInvokeTime) = (true, Time.Now);

    public void OnRelease(PointerEvent pointer) => (isPointDown, Count) = (false, 1);

    public void OnExit(PointerEvent pointer) => (isPointDown, Count) = (false, 0);

    public void OnClick(PointerEvent pointer)
    {
        isPointDown = false;
        OnUpdate?.Invoke();
    }

    protected override void OnDisable() => isPointDown = false;

    protected override void OnLateUpdate()
    {
        if (!isPointDown || Time.Now - lastInvokeTime <= Interval)
            return;

        lastInvokeTime = Time.Now;
        OnUpdate?.Invoke();
        Count++;
    }
}
