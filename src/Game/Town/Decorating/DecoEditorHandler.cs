using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Town.Placement;
using Game.UI.Buttons;
using Game.User.Town;

namespace Game.Town.Decorating;

/// <summary>Keeps the editor's slots. One whose last copy was placed stays, spent, until the filter changes.</summary>
public sealed class DecoEditorHandler(
    DecoEditorFilterController filter, SnapToGrid snapToGrid, UISliderToggle removeMode,
    Template<DecoEditorSlot> slotInstance, Node content, Node emptyNote)
{
    readonly Dictionary<int, DecoEditorSlot> slots = [];
    (BuildDef.EArea Area, int TabId) shownFilter;

    /// <summary>A slot was refused because an object is being carried.</summary>
    public Action? OnEditorMode { get; set; }

    /// <summary>A slot was refused because the remove switch is on.</summary>
    public Action? OnRemoveMode { get; set; }

    /// <summary>Lists the storage anew, under the same filter.</summary>
    public void DoUpdate() => filter.DoRefresh();

    /// <summary>Any stored copy will do, so the placement is told only the goods.</summary>
    public void OoPickUp(int pk, int goodsId)
    {
        if (snapToGrid.CheckPanel.IsShow())
            OnEditorMode?.Invoke();
        else if (removeMode.IsOn())
            OnRemoveMode?.Invoke();
        else
            snapToGrid.PickUp(goodsId);
    }

    public void OnUpdate(List<PlayerDecoArchiveDef> list)
    {
        var chosen = (filter.GetCurrentArea(), filter.GetCurrentTabId());
        if (chosen != shownFilter)
            Clear();
        shownFilter = chosen;
        Create(list);
        Refresh(list);
        emptyNote.Active = slots.Count == 0;
    }

    void Create(List<PlayerDecoArchiveDef> list)
    {
        foreach (var row in list.Where(row => row.Count > 0 && !slots.ContainsKey(row.GoodsId)))
        {
            var slot = slots[row.GoodsId] = slotInstance.Instantiate(content);
            slot.SetIcon(row.GoodsId);
            slot.SetScore(GoodsManager.Instance.GetBuildDef(row.GoodsId).Point);
            slot.OnClick = OoPickUp;
        }
    }

    void Refresh(List<PlayerDecoArchiveDef> list)
    {
        foreach (var row in list)
        {
            if (!slots.TryGetValue(row.GoodsId, out var slot))
                continue;
            slot.Pk = row.Id;
            slot.SetSize(row.Count);
            slot.SetEnable(row.Count > 0);
        }
    }

    void Clear()
    {
        foreach (var slot in slots.Values)
            slot.Inactive().Node.Destroy();
        slots.Clear();
    }
}
