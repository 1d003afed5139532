/*
 * Selects the stored decoration rows that match the chosen area and theme and hands them to
 * OnUpdate. Either tab group leads to OnSelect, which reads both selections afresh and filters the
 * whole archive again.
 */
using Game.Data.Buildings;
using Game.Data.Queries.Buildings;
using Game.Data.Queries.Store;
using Game.Data.Store;
using Game.Town.Store;
using Game.UI.Widgets;
using Game.User.Town;

namespace Game.Town.Decorating;

/// <summary>Narrows the stored decorations to the chosen area and theme.</summary>
public sealed class DecoEditorFilterController(UISelectGroup subjectTab, BuildingSubComponent subTab)
{
    public Action<List<PlayerDecoArchiveDef>>? OnUpdate { get; set; }

    public int GetCurrentTabId() => subTab.GetCurrentIndex();

    public BuildDef.EArea GetCurrentArea() => (BuildDef.EArea)subjectTab.GetCurrentIndex();

    /// <summary>
    /// OnUpdate has to be set before this call, or the first list reaches nobody.
    /// </summary>
    public void DoStart()
    {
        subjectTab.onSelect = OnSelect;
        subTab.Bind(OnSelect);
        subTab.SetTag(0);
    }

    public void DoRefresh() => subTab.SetTag(GetCurrentTabId());

    /// <summary>
    /// Goods marked Both pass under either area, but the theme must still match.
    /// </summary>
    public bool IsSuccessful(StoreDef storeDef, BuildDef buildDef, BuildDef.EArea selectedArea) =>
        (buildDef.Area == BuildDef.EArea.Both || buildDef.Area == selectedArea) && subTab.Success(storeDef.TabId);

    /// <summary>
    /// The index is ignored because both groups share this callback. Rows with a count of zero are
    /// kept, so the slot handler can show them as spent.
    /// </summary>
    void OnSelect(int _)
    {
        var builds = FileManager.Instance.GetDataController<BuildObjectController>();
        var store = FileManager.Instance.GetDataController<StoreDefController>();
        OnUpdate?.Invoke(
        [
            .. Player.Instance.GetController<PlayerDecoArchiveController>().Record.Rows.Where(row =>
                builds.ContainsByGoodsId(row.GoodsId) && store.ContainsByGoodsId(row.GoodsId)
                && IsSuccessful(store.GetByGoodsId(row.GoodsId), builds.Get(row.GoodsId), GetCurrentArea())),
        ]);
    }
}
