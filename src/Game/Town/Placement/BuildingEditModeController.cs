using Game.Town.Grid;
using Game.Town.Hud;
using Game.UI.Visibility;

namespace Game.Town.Placement;

/// <summary>The mode in which the player rearranges the town. Carrying an object switches it on too.</summary>
public sealed class BuildingEditModeController(
    SnapToGrid snapToGrid, CustomDisplayLayer displayLayer, SceneObjectDisplayController sceneObjects, MainPanel mainPanel)
{
    int areaId;

    public Action<bool>? OnUpdate { get; set; }

    public bool Active { get; private set; }

    bool IsBuying => snapToGrid.GetCurrentMode() == SnapToGrid.Mode.BuyMode;

    public void Init()
    {
        snapToGrid.OnEditMode = OnPlacementReport;
        mainPanel.onEnterEditorMode = SwitchState;
    }

    public void SwitchState()
    {
        Active = !Active;

        // The player who leaves the edit mode leaves what is carried, a purchase too: a further copy that the last one
        // offered would otherwise wait on the marker with its buttons.
        if (!Active && IsBuying)
        {
            snapToGrid.ForceHide();
            snapToGrid.OnCancel();
            snapToGrid.SetMode(SnapToGrid.Mode.Non);
        }

        Changed();
    }

    public void Changed()
    {
        if (Active)
        {
            PlayMode();
        }
        else
        {
            DisableMode();
            if (!IsBuying)
            {
                snapToGrid.ForceHide();
                snapToGrid.OnCancel();
            }
        }

        OnUpdate?.Invoke(Active);
    }

    public void PlayMode() => Apply(active: true);

    public void DisableMode() => Apply(active: false);

    void Apply(bool active)
    {
        Active = active;
        sceneObjects.SetActive(!active);
        displayLayer.HideTip();
        if (active)
            displayLayer.ShowTip(areaId);
        mainPanel.SetBuildingMode(active);
    }

    void OnPlacementReport(bool carrying, int area)
    {
        areaId = area;
        if (!carrying && IsBuying)
        {
            DisableMode();
            return;
        }

        Active |= carrying;
        Changed();
    }
}
