/*
 * Shows a theme's progress and offers two ways to its decorations: btn jumps at once, while
 * btnDesc opens a panel whose own button runs the same Jump. The cards share that panel, so
 * ShowTheme sets its callback anew for each card and Jump clears it afterwards.
 */
namespace Game.Town.Store.Themes;

/// <summary>The card of one theme: how much of it the player has collected, and the way to its decorations.</summary>
public sealed class BuildingHyperLink : Component
{
    /// <summary>The theme's store tab id.</summary>
    public required int id { get; init; }
    public required BuildingStore.EArea area { get; init; }
    public required Button btn { get; init; }
    public required Button btnDesc { get; init; }
    public required BuildingDecoThemeController decoThemeController { get; init; }
    public required Slider progress { get; init; }
    public required Label progressValue { get; init; }

    public Action<BuildingStore.EArea, int>? onUpdate { get; set; }

    public void SetProgressService(PlayerBuildingProgressService progressService)
    {
        var (min, max) = progressService.GetProgress(id);
        SetProgress(min, max);
    }

    public void SetProgress(int min, int max)
    {
        progressValue.Text = $"{min}/{max}";
        // With 3 of 4 collected the bar stands at 0.75. A theme without goods gives 0, as 0/0
        // would not be a number.
        progress.Fraction = max > 0 ? (float)min / max : 0;
    }

    protected override void OnCreate()
    {
        btn.Clicked = Jump;
        btnDesc.Clicked = ShowTheme;
    }

    void Jump()
    {
        onUpdate?.Invoke(area, id);
        decoThemeController.onUpdate = null;
    }

    void ShowTheme()
    {
        decoThemeController.Show();
        decoThemeController.SetTheme(id);
        decoThemeController.onUpdate = Jump;
    }
}
