using Game.Data.Species;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.UI.FishLists;

/// <summary>
/// A list from which the player picks one fish. It builds a few slots a frame from <see cref="Marrowin"/>, which a derived
/// list fills in its own order, and keeps each fish's slot for reuse.
/// </summary>
public abstract class FishAdultScrollContainer : Component
{
    /// <summary>Slots built a frame.</summary>
    public const int Size = 5;

    const int NoFish = -1;

    public required Node content;
    public Action<bool>? Completed;

    /// <summary>Takes the record id and the goods id of a picked fish.</summary>
    public Action<int, int>? onPick;

    /// <summary>Takes the record id when the selection has changed.</summary>
    public Action<int>? onUpdate;

    /// <summary>Asks for the queue to be filled with the fish of a rank; 0 means all.</summary>
    public Action<int>? OnSort;

    bool madeFirstPick;

    /// <summary>The record id of the selected fish.</summary>
    public int FishEntityId { get; private set; } = NoFish;

    public int RankSelect { get; protected set; }

    /// <summary>Picks the first fish that is built when none is selected.</summary>
    public bool IsChangeUpdate { get; set; } = true;

    public bool Running { get; protected set; } = true;
    public Marrowin Marrowin { get; } = new();

    /// <summary>The slots by record id, also those that are not in the list at the moment.</summary>
    protected Dictionary<int, IBtnFishAdultSlot> SlotCatchMap { get; } = [];

    static PlayerFishController Fish => Player.Instance.GetController<PlayerFishController>();

    // Slots that wait for reuse stay below the list, so that they go when it does.
    Node Shelf => field ??= Node.Holding(new Node("Shelf").Inactive()).Children[^1];

    public void Add(PlayerFishRecordDef record) => Create(record, record.GetFishDef());

    public void Delete(int id)
    {
        if (SlotCatchMap.Remove(id, out var slot))
            slot.Node.Destroy();
    }

    public virtual void Pick(int id, int goodsId)
    {
        if (id == FishEntityId)
            return;

        FishEntityId = id;
        onUpdate?.Invoke(id);
        onPick?.Invoke(id, goodsId);
    }

    public void OnClick(IBtnFishAdultSlot slot)
    {
        Find(FishEntityId)?.SetEnableClick(true);
        slot.Select();
        Pick(slot.Id, slot.GoodsId);
    }

    /// <summary>Reports a fish as picked again: the selected one, or with <paramref name="change"/> any.</summary>
    public bool UpdateCurrentSelect(PlayerFishRecordDef record, bool change)
    {
        if (IsEmptyFish() || (record.Id != FishEntityId && !change))
            return false;

        Done(true);
        onPick?.Invoke(record.Id, record.FishId);
        return true;
    }

    /// <summary>Refills the list with one rank and answers the selected fish, if there is one.</summary>
    public PlayerFishRecordDef? UpdateItem(int tagId)
    {
        RankSelect = tagId;
        RemoveAll();
        OnSort?.Invoke(tagId);
        return Fish.Contains(FishEntityId) ? GetFishRecord() : null;
    }

    /// <summary>Takes every slot out of the list. The selection stays.</summary>
    public void RemoveAll()
    {
        foreach (var slot in SlotCatchMap.Values)
            slot.Scaled(0).Node.SetParent(Shelf);
        madeFirstPick = false;
    }

    public void Done(bool result)
    {
        Completed?.Invoke(result);
        Running = false;
    }

    public void SetEnableAllSlot(bool enable)
    {
        foreach (var slot in SlotCatchMap.Values)
            slot.SetEnableClick(enable);
    }

    public IBtnFishAdultSlot? Find(int id) => SlotCatchMap.GetValueOrDefault(id);

    public bool IsEmptyFish() => FishEntityId < 1;

    /// <summary>Selects without telling anyone.</summary>
    public void SetCurrentSelectFishId(int id) => FishEntityId = id;

    public PlayerFishRecordDef GetFishRecord() => Fish.GetFishDef(FishEntityId);

    /// <summary>Fills the slot of a fish and puts it in the list; see <see cref="Place"/>.</summary>
    protected abstract void Create(PlayerFishRecordDef record, FishDef def);

    /// <summary>Puts the slot of a fish at the end of the list, building it if the fish has none yet.</summary>
    protected T Place<T>(int id, Func<T> build) where T : IBtnFishAdultSlot
    {
        var slot = Find(id) is T kept ? kept : build();
        SlotCatchMap[id] = slot;
        slot.Scaled(1).Node.SetParent(content);
        return slot;
    }

    protected override void OnUpdate()
    {
        if (Marrowin.Empty())
        {
            Running = false;
            return;
        }

        Running = true;
        for (var built = 0; built < Size && !Marrowin.Empty(); built++)
            BuildNext(Marrowin.Dequeue());
        if (Marrowin.Empty())
            Done(true);
    }

    void BuildNext(PlayerFishRecordDef record)
    {
        Add(record);
        if (!IsChangeUpdate || !IsEmptyFish() || madeFirstPick)
            return;

        Pick(record.Id, record.FishId);
        madeFirstPick = true;
    }
}
