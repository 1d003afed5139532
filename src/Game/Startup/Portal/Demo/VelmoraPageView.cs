/*
 * Shows a page by moving its node to the origin and hides it by parking it at 1000 on each axis,
 * so a hidden page stays in the scene.
 */
namespace Game.Startup.Portal.Demo;

/// <summary>A page with one button.</summary>
public abstract class VelmoraPageView : Component
{
    static readonly Vector3 Parked = new(1000);

    public required Button button;
    public Action? onClick;

    public void SetShown(bool shown) => Node.LocalPosition = shown ? Vector3.Zero : Parked;

    /// <summary>
    /// Looks up onClick at each click, so a controller can set it after the page was created.
    /// </summary>
    protected override void OnCreate() => button.Clicked = () => onClick?.Invoke();
}
