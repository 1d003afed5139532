using Game.Data.Catalogue;
using Game.UI.Widgets;
using Game.User.Inventory;

namespace Game.Town.Warehouse;

/// <summary>Lists the goods that the player holds, tab by tab. In a stall it is the picker of what to sell.</summary>
public sealed class StoreHouseHandler : Component
{
    /// <summary>Slots made in one frame.</summary>
    public const int SpawnSize = 2;

    /// <summary>The name of a slot.</summary>
    public const string Path = "HouseGoodsSlot";

    List<PlayerGoodsDef> listed = [];
    Routine? filling;

    /// <summary>A slot was clicked: its goods id, then <see cref="PositionId"/> and <see cref="Id"/>.</summary>
    public Action<int, int, int>? onUpdate { get; set; }

    /// <summary>With <see cref="Id"/>, kept for whoever uses the picker.</summary>
    public int PositionId { get; set; }

    public int Id { get; set; }

    public required StoreHouseView storeHouseView { get; init; }

    /// <summary>One for each tab.</summary>
    public required IReadOnlyList<CategoryFilter> filterList { get; init; }

    public required UISelectGroup selectGroup { get; init; }
    public required ScrollArea scroll { get; init; }
    public required VirtualGrid list { get; init; }
    public required Node emptyNote { get; init; }

    /// <summary>Stops the pointer while the list fills.</summary>
    public required Node guard { get; init; }

    public required Canvas canvas { get; init; }

    /// <summary>The wait before the first tab fills.</summary>
    public float dailyInitSeconds { get; init; } = .1f;

    /// <summary>Lists only what can be sold.</summary>
    public bool sellMode { get; set; }

    public static bool IsSell(int goodsId) =>
        FileManager.Instance.Get<GoodsDefObject>().Dict.GetValueOrDefault(goodsId) is { PriceMin: >= 0, PriceMax: >= 0 };

    public void Show()
    {
        storeHouseView.DoShow();
        selectGroup.SetTag(0);
        canvas.Enabled = true;
    }

    public void Hide()
    {
        storeHouseView.DoHide();
        canvas.Enabled = false;
    }

    public void OnUpdatePage(int index)
    {
        RemoveAll();
        listed = [.. Player.Instance.Get<PlayerGoodsRecord>().Dict.Values.Where(goods =>
            goods.CountValue > 0 && filterList[index].Passes(goods.GoodsId) && (!sellMode || IsSell(goods.GoodsId)))];
        emptyNote.Active = listed.Count == 0;
        filling = StartRoutine(Fill());
    }

    public void RemoveAll()
    {
        filling?.Stop();
        guard.Active = false;
        list.Show(0, ShowSlot);
        scroll.Offset = 0;
    }

    protected override void OnCreate()
    {
        storeHouseView.Model = new StoreHouseViewModel();
        storeHouseView.Reveal();
        selectGroup.onSelect = OnUpdatePage;
    }

    protected override void OnStart() => After(dailyInitSeconds, () => selectGroup.SetTag(0));

    /// <summary>Slots are made a few at a time until the view is full. The goods beyond it reuse them.</summary>
    IEnumerator<Wait> Fill()
    {
        guard.Active = true;
        while (list.Count < listed.Count && list.IsAllInView)
        {
            list.Extend(Math.Min(list.Count + SpawnSize, listed.Count));
            yield return Wait.NextFrame;
        }

        list.Extend(listed.Count);
        guard.Active = false;
    }

    void ShowSlot(Node cell, int index)
    {
        var view = cell.Get<StoreHouseSlotView>();
        if (!view.HasModel)
            view.Model = new StoreHouseSlotViewModel { OnClick = goodsId => onUpdate?.Invoke(goodsId, PositionId, Id) };
        var (model, goods) = (view.Model, listed[index]);
        (model.GoodsId.Value, model.Count.Value, model.Active.Value) = (goods.GoodsId, goods.CountValue, true);
    }
}
