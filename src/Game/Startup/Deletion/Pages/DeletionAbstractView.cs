namespace Game.Startup.Deletion.Pages;

/// <summary>A page with one button. It starts hidden, and hides by parking, so that its ticker keeps running.</summary>
public abstract class DeletionAbstractView : Component
{
    public static readonly Vector3 HidePos = new(10000, 10000, 1);

    public required Button btnSubmit;

    public void Show() => Node.LocalPosition = Vector3.One;

    public void Hide() => Node.LocalPosition = HidePos;

    protected override void OnCreate() => Hide();
}
