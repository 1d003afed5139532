using Engine.Controls;

namespace Engine.Widgets;

/// <summary>A widget that the pointer operates. Its whole box takes the pointer; its look is left to other components.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    bool held;

    /// <summary>When false it still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed => held && IsHovered && Interactable;

    public virtual void OnPress(PointerEvent pointer) => held = true;

    public virtual void OnRelease(PointerEvent pointer) => held = false;

    public void OnEnter(PointerEvent pointer) => IsHovered = true;

    public void OnExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => (held, IsHovered) = (false, false);

    private protected override void OnAttach() => Node.GetOrAdd<HitArea>();
}
