/*
 * Moves fish between the player's cells, which it finds through the selector, and the slots of the
 * board. IncreaseItem, DecreaseItem and ClearItem do the moving; a completed move updates the
 * slot, the player's cell, the shop's model, the selector's list and the score together. Init has
 * to run before DoStart and before data is shown, because it supplies the model, the selector and
 * the tables. Dirty ties editing to sending: moves set it, OnConfirm sends only while it is set,
 * and the selector reads it before leaving an aquarium.
 */
using Game.UI.Dialogs;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Species;
using Game.Data.Shop;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.Slots;

namespace Game.Trade.DollShop;

/// <summary>
/// The board of the shown aquarium's shop. Fish dragged onto a cell leave the player's fish cells at once, five at most;
/// the add, subtract and remove buttons move them back and forth, and the score follows. Confirming sends the board.
/// </summary>
public sealed class DollShopMyItemController : Component
{
    public const int Max = DollShopExtension.MostInCell;

    const int NoneLeftBubble = 546;
    const int CannotSendDialog = 68;
    const int ConfirmDialog = 67;

    public required DollShopMyItemsView view { get; init; }
    public required DollShopDefItemsView itemView { get; init; }
    public required DollShopItemPanel itemPanel { get; init; }
    public required Button btnConfirm { get; init; }

    readonly DollShopSettingLock settingLock = new();
    /// <summary>
    /// Holds the delegates added to itemView.Removed, because a lambda can be unsubscribed only
    /// through the same instance.
    /// </summary>
    readonly Queue<Action> removeCallbacks = new();

    PlayerDollShopModel model = null!;
    DollShopSelectorController selector = null!;
    FishDataController fishTable = null!;
    GoodsController goods = null!;
    DollShopItemObject items = null!;

    /// <summary>Whether the board has changes that were not sent.</summary>
    public bool Dirty { get; set; }

    /// <summary>What the fish on the board are worth.</summary>
    public int Score { get; private set; }

    public void Init(PlayerDollShopModel shops, DollShopSelectorController fishSelector)
    {
        (model, selector) = (shops, fishSelector);
        fishTable = FileManager.Instance.GetDataController<FishDataController>();
        goods = FileManager.Instance.GetDataController<GoodsController>();
        items = FileManager.Instance.Get<DollShopItemObject>();
    }

    public void DoStart()
    {
        foreach (var (slot, index) in view.slots.Select((slot, index) => (slot, index)))
        {
            // The index doubles as the key for goodsDef.Cells, for the lock and for
            // SetCountBySlotId, so slot order must match cell order.
            slot.Id = index;
            slot.btnAdd.Clicked = () => OnAdd(slot);
            slot.btnSub.Clicked = () => OnSub(slot);
            // The aquarium is read when the button is pressed, not when it is wired.
            slot.btnPurge.Clicked = () => OnClear(slot, selector.GetCurrentAquariumGoodsId());
            slot.Node.Get<DropCell>().Dropped = OnItemPlace;
            slot.Clear();
        }

        // These handlers are added rather than assigned, so DoStart should run once; a second run
        // would make one press confirm twice.
        btnConfirm.Clicked += OnConfirm;
        view.btnChest.Clicked += () => OnShowReward(view.Current);
        itemView.btnAdd.Clicked += OpenItemPanel;
        itemPanel.Chosen = OnChooseItem;
        itemPanel.Hide();
        ResetScore();
    }

    /// <summary>Empties the board, without giving anything back.</summary>
    public void Clear()
    {
        // The handler holds the item row of the shop shown before; left attached, it would still
        // write to that row.
        DetachItemCallbacks();
        settingLock.Clear();
        foreach (var slot in view.slots)
            slot.Clear();
    }

    /// <summary>Shows the cells of a shop. Their fish count towards the score, so that taking them off again cannot go below 0.</summary>
    public void UpdateData(PlayerDollShopGoodsDef goodsDef)
    {
        ResetScore();
        foreach (var slot in view.slots)
        {
            var cell = goodsDef.Cells[slot.Id];
            // A kind of 0 or below marks an unused cell. Its slot is skipped, not emptied, so
            // Clear has to come first when another shop was shown; Clear also frees the locks, and
            // adding a slot's lock twice throws.
            if (cell.GoodsId <= 0)
                continue;
            Show(slot, cell.GoodsId);
            slot.SetCount(cell.Count);
            settingLock.Add(slot.Id, cell.GoodsId);
            // Goes straight to the score instead of through IncreaseItem, so loading a shop
            // neither takes fish from the player's cells nor sets Dirty.
            OnUpdateScore(cell.GoodsId, cell.Count, adding: true);
        }
    }

    public void ResetScore()
    {
        Score = 0;
        view.SetScore(0);
    }

    /// <summary>Shows the shown aquarium's item, which the player may take off again.</summary>
    public void UpdateItem()
    {
        var chosen = model.PlayerDollShopItem.Get(selector.GetCurrentAquariumGoodsId());
        if (chosen.IsEmpty())
        {
            itemView.Show(null);
            return;
        }

        itemView.Show(items.Get(chosen.GoodsId));
        // UpdateItem runs both when the panel opens and when an item is chosen; detaching first
        // keeps the handlers from piling up.
        DetachItemCallbacks();
        Action remove = () =>
        {
            chosen.GoodsId = -1;
            itemView.Show(null);
        };
        itemView.Removed += remove;
        removeCallbacks.Enqueue(remove);
    }

    public void UpdateItemSlotList() => itemPanel.Fill(items.Rows);

    /// <summary>A shop that is open cannot be changed.</summary>
    public void CheckConfirmState()
    {
        // Any state but Open allows editing, and this one flag drives the button, the dragging,
        // the item and the slots, so they agree.
        var editing = model.PlayerDollShop.Get(selector.GetCurrentAquariumGoodsId()).State != PlayerDollShopDef.EState.Open;
        btnConfirm.Interactable = editing;
        selector.SetDraggable(editing);
        itemView.SetEnable(editing);
        foreach (var slot in view.slots)
            slot.SetEnable(editing);
    }

    /// <summary>Gives back the fish of every filled slot.</summary>
    public void OnRefresh(int aquariumGoodsId)
    {
        foreach (var slot in view.slots.Where(slot => !slot.IsEmpty()))
            OnClear(slot, aquariumGoodsId);
    }

    void OnItemPlace(DropEvent drop)
    {
        var (source, target) = (drop.Source.Node, drop.Target.Node);
        if (source.Parent != target.Parent)
            Log.Info($"{drop.Item.Node.Name} is dropped from {source.Parent?.Name} to {target.Parent?.Name}");
        if (source.Find<FishCellDragSlot>() is not { } fish || target.Find<FishInfoControlSlot>() is not { } slot)
            return;
        // Refuses a drop on a slot that already holds a kind, and a kind that already has a slot;
        // nothing is swapped or merged.
        if (settingLock.IsLockById(slot.Id) || settingLock.IsLock(fish.GoodsId))
            return;
        // Tested before the lock is added, so a refused drop leaves the slot free.
        if (selector.FindCell(fish.GoodsId) is not { FishCount: >= 1 })
        {
            DialogManager.Bubbles.Create(NoneLeftBubble, goods.Get(fish.GoodsId).StrName);
            return;
        }

        settingLock.Add(slot.Id, fish.GoodsId);
        // Has to precede IncreaseItem, which finds the player's cell by the slot's GoodsId.
        Show(slot, fish.GoodsId);
        // Asks for a full slot, which passes the limit only while the slot's count is 0. With a
        // limit of five and 3 fish left, 3 are moved.
        IncreaseItem(slot, Max);
        Log.Info($"desc.destinationCell.name {target.Name}");
    }

    void Show(FishInfoControlSlot slot, int goodsId)
    {
        slot.GoodsId = goodsId;
        slot.SetImage(IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(goodsId)));
        slot.btnPurge.Node.Active = true;
        // Shifts the rank down by one and stops at 0: rank 3 is passed as 2, ranks 1 and 0 both as
        // 0. The score uses the unshifted rank.
        slot.SetRank(Math.Max(fishTable.GetByGoodsId(goodsId).RankId - 1, 0));
    }

    void OnAdd(FishInfoControlSlot slot)
    {
        if (!slot.IsEmpty())
            IncreaseItem(slot, 1);
    }

    void OnSub(FishInfoControlSlot slot)
    {
        if (!slot.IsEmpty())
            DecreaseItem(slot, 1);
    }

    void IncreaseItem(FishInfoControlSlot slot, int count)
    {
        // A request that would exceed Max is refused whole, while one that exceeds the player's
        // fish is cut down to what is left.
        if (selector.FindCell(slot.GoodsId) is not { } cell || slot.Count + count > Max || cell.FishCount < 1)
            return;
        var moved = Math.Min(count, cell.FishCount);
        cell.FishCount -= moved;
        slot.SetCount(slot.Count + moved);
        Changed(slot, cell.FishCount);
        OnUpdateScore(slot.GoodsId, moved, adding: true);
    }

    void DecreaseItem(FishInfoControlSlot slot, int count)
    {
        // Taking off more than the slot holds is refused whole. Reaching 0 is allowed and keeps
        // the slot's lock, but OnConfirm rejects a kind with no fish.
        if (selector.FindCell(slot.GoodsId) is not { } cell || slot.Count - count < 0)
            return;
        cell.FishCount += count;
        slot.SetCount(slot.Count - count);
        Changed(slot, cell.FishCount);
        OnUpdateScore(slot.GoodsId, count, adding: false);
    }

    void Changed(FishInfoControlSlot slot, int left)
    {
        // Copies the slot's count into the model, so callers must set that count before calling
        // Changed.
        model.PlayerDollShopGoods.Get(selector.GetCurrentAquariumGoodsId()).SetCountBySlotId(slot.Id, slot.GoodsId, slot.Count);
        selector.UpdateSlot(slot.GoodsId, left);
        Dirty = true;
    }

    /// <summary>
    /// The aquarium is passed in because the selector refreshes the earlier one after its tab has
    /// already moved on.
    /// </summary>
    void OnClear(FishInfoControlSlot slot, int aquariumGoodsId)
    {
        // The lock is found by the slot's fish, so it is freed before ClearItem can empty the
        // slot.
        settingLock.RemoveByGoodsId(slot.GoodsId);
        ClearItem(slot, aquariumGoodsId);
        Dirty = true;
    }

    /// <summary>Gives a slot's fish back. The shop's cell keeps the count under no fish, as the server expects it.</summary>
    void ClearItem(FishInfoControlSlot slot, int aquariumGoodsId)
    {
        slot.btnPurge.Node.Active = false;
        if (selector.FindCell(slot.GoodsId) is not { } cell)
            return;
        var back = slot.Count;
        // UpdateData skips a kind of -1 and OnConfirm does not count it as an unfilled cell,
        // whatever count stays beside it.
        model.PlayerDollShopGoods.Get(aquariumGoodsId).SetCountBySlotId(slot.Id, -1, back);
        cell.FishCount += back;
        selector.UpdateSlot(slot.GoodsId, cell.FishCount);
        OnUpdateScore(slot.GoodsId, back, adding: false);
        // Comes last, since the steps above still need the slot's GoodsId.
        slot.Clear();
    }

    void OnUpdateScore(int goodsId, int count, bool adding)
    {
        // Four fish of rank 3 give 5 * 4 = 20 points; a rank outside 1 to 3 gives none.
        var points = PlayerDollShopBattle.ConvertRankToPoint(fishTable.GetByGoodsId(goodsId).RankId) * count;
        Score += adding ? points : -points;
        view.SetScore(Score);
    }

    void OnConfirm()
    {
        var aquarium = selector.GetCurrentAquariumGoodsId();
        var cells = model.PlayerDollShopGoods.Get(aquarium);
        // Rejects an empty board, and also one where any chosen kind has no fish.
        if (cells.Empty() || cells.Cells.Any(cell => cell.GoodsId > 0 && cell.Count <= 0))
        {
            DialogManager.Dialogs.Show(CannotSendDialog, null);
            return;
        }

        // Without changes the press does nothing, and the payment check is not reached.
        if (!Dirty || !CanPayForItem(aquarium))
            return;
        DialogManager.Dialogs.Show(ConfirmDialog, () =>
        {
            // Cleared once the player agrees, without waiting for a reply.
            Dirty = false;
            DollShopSender.Edit(Player.Instance.NinId, aquarium, model);
        });
    }

    /// <summary>
    /// The server would refuse a show whose item the player cannot pay for, and the fish on the board would stay
    /// taken out of the player's cells; the bubble says so first.
    /// </summary>
    bool CanPayForItem(int aquariumGoodsId)
    {
        var chosen = model.PlayerDollShopItem.Get(aquariumGoodsId);
        if (chosen.IsEmpty())
            return true;
        var item = items.Get(chosen.GoodsId);
        return Player.Instance.GetPlayerBank().Cashier.TryPaymentGoodsItem([new GoodsItem(item.GoodsValue, item.CountValue)]);
    }

    static void OnShowReward(ShowTimePointDef? tier)
    {
        if (tier is not null)
            DialogManager.Dialogs.ShowType1(tier.Desc, null, null);
    }

    void OpenItemPanel()
    {
        itemPanel.Show();
        UpdateItem();
        UpdateItemSlotList();
    }

    void OnChooseItem(DollShopItemDef item)
    {
        // Only the id is stored; UpdateItem then redraws the item and attaches a handler for it.
        model.PlayerDollShopItem.Get(selector.GetCurrentAquariumGoodsId()).GoodsId = item.Id;
        UpdateItem();
    }

    void DetachItemCallbacks()
    {
        while (removeCallbacks.TryDequeue(out var remove))
            itemView.Removed -= remove;
    }
}
