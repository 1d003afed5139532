using Game.UI.Dialogs;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Trade.DollShop;

/// <summary>
/// The fish of the chosen aquarium kind that the player holds cells of, filtered by rank. Changing the aquarium asks the
/// server for its shop, first asking whether to throw away a board that was not saved.
/// </summary>
public sealed class DollShopSelectorController : Component
{
    public const string SlotTemplate = nameof(FishCellDragSlot);

    const int UnsavedDialog = 35;

    public required DollShopSelectorView view { get; init; }
    public required SceneObjectsRepository templates { get; init; }

    readonly Dictionary<int, FishCellDragSlot> slots = [];

    DollShopMyItemController board = null!;
    FishDataController fishTable = null!;
    PlayerFishController fish = null!;
    PlayerFishCellController cells = null!;
    bool draggable = true;

    /// <summary>The aquarium whose result is waiting to be collected.</summary>
    public int ResetAquariumGoodId { get; set; }

    /// <summary>The aquarium that was last asked for.</summary>
    public int OldAquariumGoodsId { get; private set; }

    public IReadOnlyDictionary<int, FishCellDragSlot> Slots => slots;

    public static int ConvertGoodsIdToTag(int goodsId) => goodsId - DollShopExtension.FirstAquarium;

    public int GetCurrentAquariumGoodsId() => DollShopExtension.FirstAquarium + view.aquariumTabs.GetCurrentIndex();

    public void Init(DollShopMyItemController owner)
    {
        board = owner;
        fishTable = FileManager.Instance.GetDataController<FishDataController>();
        fish = Player.Instance.GetController<PlayerFishController>();
        cells = Player.Instance.GetController<PlayerFishCellController>();
    }

    public void DoStart()
    {
        view.filterTabs.onSelect = OnUpdateFilter;
        view.aquariumTabs.onSelect = OnChangeAquarium;
        view.filterTabs.SetTag(0);
        view.aquariumTabs.SetTag(0);
        view.btnHelp.Clicked += () => view.helpView.Active = !view.helpView.Active;
        OldAquariumGoodsId = GetCurrentAquariumGoodsId();
    }

    /// <summary>The player's cells of a fish kind, whichever form the goods id names.</summary>
    public PlayerFishCellRecordDef? FindCell(int goodsId) => cells.Find(GoodsConverter.ConvertAdvanceGoodsFishGoodsId(goodsId));

    /// <summary>Lists a slot for each fish kind of the aquarium and filter that the player holds cells of.</summary>
    public void UpdateCell()
    {
        foreach (var slot in slots.Values)
            slot.Node.Destroy();
        slots.Clear();

        var (aquarium, rank) = (GetCurrentAquariumGoodsId(), view.filterTabs.GetCurrentIndex());
        foreach (var record in fish.GetRecords().Values)
        {
            if (record.RoomId < 0 || FindCell(record.FishId) is not { } cell || slots.ContainsKey(record.FishId))
                continue;
            var kind = fishTable.GetByGoodsId(record.FishId);
            if (kind.FishRoomId != aquarium || (rank != 0 && rank != kind.RankId))
                continue;

            var slot = templates.Clone(SlotTemplate).Named($"{record.Id}");
            slot.SetParent(view.list);
            var drag = slot.Get<FishCellDragSlot>();
            (drag.Id, drag.GoodsId, drag.SlotId) = (record.Id, record.FishId, 0);
            drag.SetCount(cell.FishCount);
            drag.SetImage(IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(record.FishId)));
            drag.SetRank(kind.RankId);
            drag.UpdateStatus();
            drag.DragAndDropItem.Enabled = drag.DragAndDropCell.Enabled = draggable;
            slots.Add(record.FishId, drag);
        }
    }

    public void UpdateSlot(int goodsId, int count)
    {
        if (slots.TryGetValue(goodsId, out var slot))
            slot.SetCount(count);
    }

    /// <summary>Whether fish can be dragged out of the list.</summary>
    public void SetDraggable(bool value)
    {
        draggable = value;
        foreach (var slot in slots.Values)
            slot.DragAndDropItem.Enabled = slot.DragAndDropCell.Enabled = value;
    }

    /// <summary>Shows a tab as chosen without asking for its aquarium.</summary>
    public void SelectQuietly(int tag) => view.aquariumTabs.SetDefaultTag(tag);

    public void Select(int tag) => view.aquariumTabs.SetTag(tag);

    void OnUpdateFilter(int index) => UpdateCell();

    /// <summary>Cancelling the question goes back to the tab of the board that is still shown, and asks for nothing.</summary>
    void OnChangeAquarium(int index)
    {
        if (board.Dirty)
        {
            DialogManager.Dialogs.Show(UnsavedDialog, () =>
            {
                board.OnRefresh(OldAquariumGoodsId);
                board.Dirty = false;
                RequestAquarium();
            }, () => SelectQuietly(ConvertGoodsIdToTag(OldAquariumGoodsId)));
        }
        else
        {
            RequestAquarium();
        }

        view.helpView.Active = false;
    }

    void RequestAquarium()
    {
        board.ResetScore();
        var aquarium = GetCurrentAquariumGoodsId();
        DollShopSender.Get(Player.Instance.NinId, aquarium);
        view.imgRoom.Sprite = Sprite.Load($"DollShopBg/{aquarium}");
        OldAquariumGoodsId = aquarium;
    }
}
