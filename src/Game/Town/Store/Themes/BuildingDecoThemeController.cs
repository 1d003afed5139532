namespace Game.Town.Store.Themes;

/// <summary>The panel that presents one theme with its banner.</summary>
public sealed class BuildingDecoThemeController : Component
{
    public required Button btnClose { get; init; }
    public required Button btnFilter { get; init; }

    /// <summary>The parent of the banner that is shown.</summary>
    public required Node dummy { get; init; }
    public required BuildingRepositoryController buildingRepositoryController { get; init; }

    /// <summary>Jumps to the theme's decorations.</summary>
    public Action? onUpdate { get; set; }

    public void Show() => Node.Scale = Vector2.One;

    public void Hide() => Node.Scale = Vector2.Zero;

    public void SetTheme(int id)
    {
        dummy.DestroyChildren();
        buildingRepositoryController.FindAndClone(id, dummy);
    }

    protected override void OnCreate()
    {
        Hide();
        btnClose.Clicked = Hide;
        btnFilter.Clicked = () =>
        {
            onUpdate?.Invoke();
            Hide();
        };
    }
}
