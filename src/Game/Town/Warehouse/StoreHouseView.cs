using Engine.Binding;
using Game.UI.SceneParts;

namespace Game.Town.Warehouse;

/// <summary>The warehouse's window.</summary>
public sealed class StoreHouseView : View<StoreHouseViewModel>
{
    public required Button btnCapacity { get; init; }
    public required FeatureFrame frame { get; init; }
    public bool isLoadScene { get; init; } = true;

    protected override void OnModelChanged(StoreHouseViewModel? previous, StoreHouseViewModel current)
    {
        current.IsLoadScene = isLoadScene;
        current.OnVisibleModel = SetVisible;
        btnCapacity.Clicked = StoreHouseViewModel.OnOnCapacityButton;
        frame.OnClose = current.OnClose;
    }

    void SetVisible(bool visible)
    {
        if (visible)
            DoShow();
        else
            DoHide();
    }
}
