/*
 * Spreads the building of the cell list over several updates. SortByTag filters and sorts the rows
 * into a queue, and OnUpdate takes a few of them each time and has Create attach their slots.
 * RemoveAll moves the slots to the shelf instead of destroying them, and Create fetches them back
 * by row id. A change of rank or order raises onCompleted with false, and an empty queue raises it
 * with true. Clicks and the automatic first pick both go through Pick, which stores the id and
 * informs the listeners.
 */
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Fish.Spawn.Cell;

/// <summary>The fish cells of the chosen rank, a few slots a frame. Each row keeps its slot for as long as the scene lives.</summary>
public sealed class FishSpawnCellScrollContainer : Component
{
    public const string BtnFishCellInfoSlotStr = "BtnFishCellInfoSlot";

    /// <summary>Rows shown a frame.</summary>
    public const int Size = 3;

    const int NoCell = -1;

    /// <summary>
    /// Keyed by row id. Entries are never removed here, and a slot's click handler is added once,
    /// so a slot must stay with the row it was made for.
    /// </summary>
    readonly Dictionary<int, BtnFishCellSlot> _slotCatchMap = [];
    /// <summary>
    /// Rows still waiting for their slot, in display order.
    /// </summary>
    readonly Queue<PlayerFishCellRecordDef> _sortedRecords = [];
    FishDefObject _fishDefObject = null!;
    PlayerFishCellController _playerFishCellController = null!;
    int _rankSelect;
    int _filterSelect;
    /// <summary>
    /// True once the list has picked a first row by itself; RemoveAll resets it for the next build.
    /// </summary>
    bool _hit;

    public Action<bool>? onCompleted;
    public Action<int>? onUpdate;

    public required Node content { get; init; }
    public required FishSubTitle subTitle { get; init; }
    /// <summary>Set once the scene is put together; the two refer to each other.</summary>
    public FishSpawnMain spawnMain { get; set; } = null!;
    public required SceneObjectsRepository repository { get; init; }

    public int _fishEntityId { get; private set; } = NoCell;

    // Slots that wait for reuse stay below the list, so that they go when it does.
    Node Shelf => field ??= Node.Holding(new Node("Shelf").Inactive()).Children[^1];

    /// <summary>
    /// The new slots appear only in later updates. The pick is not reset, so the row returned is
    /// the one picked before the call, or null if there was none.
    /// </summary>
    public PlayerFishCellRecordDef? UpdateItem(int tagId)
    {
        onCompleted?.Invoke(false);
        _rankSelect = tagId;
        RemoveAll();
        SortByTag();
        return IsEmptyCell() ? null : GetCellRecord();
    }

    public void OnSortUpdate(int value)
    {
        onCompleted?.Invoke(false);
        _filterSelect = value;
        RemoveAll();
        SortByTag();
    }

    public void RemoveAll()
    {
        foreach (var slot in _slotCatchMap.Values)
        {
            // Taken out of the content so that Create can attach the slots anew in the new order;
            // slots of another rank simply stay on the shelf.
            slot.Node.SetParent(Shelf);
            slot.Node.Scale = Vector2.Zero;
        }
        _hit = false;
    }

    public void Pick(int id)
    {
        _fishEntityId = id;
        // The capacity display needs a row, but onUpdate is raised with the id even when no row is
        // found.
        if (GetCellRecord() is { } row)
            spawnMain.UpdateCapacity(row.FishId);
        onUpdate?.Invoke(id);
    }

    public void OnClick(BtnFishCellSlot slot)
    {
        // The old slot is released before the new one is locked, so that clicking the same slot
        // again still leaves it locked.
        if (!IsEmptyCell() && _slotCatchMap.TryGetValue(_fishEntityId, out var previous))
            previous.Button.Interactable = true;
        slot.Button.Interactable = false;
        Pick(slot.Id);
    }

    public void DoUpdateSlotByRecord(PlayerFishCellRecordDef row)
    {
        // A row without a slot can be skipped, since Create fills a new slot from its row.
        if (!_slotCatchMap.TryGetValue(row.Id, out var slot))
            return;
        var fish = _fishDefObject.Get(row.FishId);
        slot.UpdateInfo(fish, row);
        slot.SetRank(fish.RankId - 1);
    }

    public bool IsEmptyCell() => _fishEntityId < 1;

    public PlayerFishCellRecordDef? GetCellRecord() => PlayerFishCellController.GetById(_fishEntityId);

    protected override void OnCreate()
    {
        _fishDefObject = FileManager.Instance.Get<FishDefObject>();
        _playerFishCellController = Player.Instance.GetController<PlayerFishCellController>();
    }

    protected override void OnStart() => subTitle.onUpdate += OnSortUpdate;

    protected override void OnDestroy() => subTitle.onUpdate -= OnSortUpdate;

    protected override void OnUpdate()
    {
        if (_sortedRecords.Count == 0)
        {
            // Raised again on every update while the queue is empty, so listeners must cope with
            // repeated calls.
            onCompleted?.Invoke(true);
            return;
        }

        // Seven rows take three updates, with 3, 3 and 1 slots; the fourth finds the queue empty
        // and reports completion.
        for (var shown = 0; shown < Size && _sortedRecords.Count > 0; shown++)
        {
            var row = _sortedRecords.Dequeue();
            // With nothing picked yet, the first row in sort order becomes the pick.
            if (IsEmptyCell() && !_hit)
            {
                Pick(row.Id);
                _hit = true;
            }

            var slot = Create(row, _fishDefObject.Get(row.FishId));
            // Locks the slot of the picked row, which also restores the mark when an earlier pick
            // comes back after a new sort. A row picked just above matches too, so its onUpdate is
            // raised twice.
            if (row.Id == _fishEntityId)
            {
                slot.Button.Interactable = false;
                Pick(row.Id);
            }
        }
    }

    void SortByTag()
    {
        var rows = _playerFishCellController.GetDict().Values;
        if (rows.Count == 0)
            return;
        // Drops rows left from a build that had not finished, which would otherwise mix with the
        // new selection.
        _sortedRecords.Clear();
        // Rank 0 lets all rows through; any other value must equal the RankId of the row's fish.
        var kept = rows.Where(row => _rankSelect == 0 || _fishDefObject.Get(row.FishId).RankId == _rankSelect).ToList();
        GoodsConverter.SortFishCellRecord(kept, _filterSelect);
        foreach (var row in kept)
            _sortedRecords.Enqueue(row);
    }

    BtnFishCellSlot Create(PlayerFishCellRecordDef row, FishDef fish)
    {
        // The texts and picture are filled only when the slot is made; a kept slot gets later
        // changes of its row through DoUpdateSlotByRecord.
        if (!_slotCatchMap.TryGetValue(row.Id, out var slot))
        {
            slot = repository.Clone(BtnFishCellInfoSlotStr).Named($"Cell{row.Id}").Get<BtnFishCellSlot>();
            slot.UpdateInfo(fish, row);
            slot.Id = row.Id;
            slot.SetImage(FishCardPicture(row.FishId));
            // Added inside this branch so that a reused slot does not gain a second handler and
            // pick twice per click.
            slot.Button.Clicked += () => OnClick(slot);
            _slotCatchMap[row.Id] = slot;
        }

        slot.SetRank(fish.RankId - 1);
        slot.Node.SetParent(content);
        // Undoes the zero scale from RemoveAll, without which a reused slot would stay invisible.
        slot.Node.Scale = Vector2.One;
        return slot;
    }

    static Sprite FishCardPicture(int goodsId) => IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(goodsId));
}
