using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.User.Town;

namespace Game.Town.Decorating;

/// <summary>Keeps the editor's slots. One whose last copy was placed stays, spent, until the filter changes.</summary>
public sealed class DecoEditorHandler(
    DecoEditorFilterController filter, Template<DecoEditorSlot> slotInstance, Node content, Node emptyNote)
{
    readonly Dictionary<int, DecoEditorSlot> slots = [];
    (BuildDef.EArea Area, int TabId) shownFilter;

    /// <summary>Told the goods id of a slot that was clicked.</summary>
    public Action<int>? OnPickUp { get; set; }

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
            slot.OnClick = goodsId => OnPickUp?.Invoke(goodsId);
        }
    }

    void Refresh(List<PlayerDecoArchiveDef> list)
    {
        foreach (var row in list)
        {
            if (!slots.TryGetValue(row.GoodsId, out var slot))
                continue;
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
