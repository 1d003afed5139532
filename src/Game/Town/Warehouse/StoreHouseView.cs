/*
 * Connects the warehouse window's controls to its view model whenever the model changes: the
 * capacity button, closing, and the callback that shows or hides the window. One view serves both
 * the scene and the picker, whose missing capacity button is skipped.
 */
using Engine.Binding;
using Game.UI.SceneParts;

namespace Game.Town.Warehouse;

/// <summary>The warehouse's window.</summary>
public sealed class StoreHouseView : View<StoreHouseViewModel>
{
    public required Button? btnCapacity { get; init; }
    /// <summary>The scene's frame; or, for a picker over another scene, its <see cref="window"/>.</summary>
    public FeatureFrame? frame { get; init; }

    public Window? window { get; init; }
    public bool isLoadScene { get; init; } = true;

    protected override void OnModelChanged(StoreHouseViewModel? previous, StoreHouseViewModel current)
    {
        current.IsLoadScene = isLoadScene;
        current.OnVisibleModel = SetVisible;
        btnCapacity?.Clicked = StoreHouseViewModel.OnOnCapacityButton;
        // A frame takes precedence; the plain window's close button is wired only without one.
        if (frame is not null)
            frame.OnClose = current.OnClose;
        else
            window?.Close.Clicked = current.OnClose;
    }

    void SetVisible(bool visible)
    {
        if (visible)
            DoShow();
        else
            DoHide();
    }
}
