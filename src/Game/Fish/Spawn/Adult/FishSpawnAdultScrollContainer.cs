/*
 * Builds the list from the player's records: SortByTag filters them by rank, sorts them by
 * filterSelect and hands them to Marrowin, and Create gives a record its slot. The arrows count
 * positions in Marrowin's order, so GetPk turns a position into a record id, FindIndex turns it
 * back, and SetMax must follow each change of size. A new order from subTitle empties the list and
 * builds it again.
 */
using Game.Framework.Repositories;
using Game.Data.Species;
using Game.UI.Buttons;
using Game.UI.FishLists;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Fish.Spawn.Adult;

/// <summary>The owned fish of the chosen rank, in the chosen order, with arrows that step through them.</summary>
public sealed class FishSpawnAdultScrollContainer : FishAdultScrollContainer
{
    public const string BtnFishInfoSlotStr = "BtnFishInfoSlot";

    const int ByLevel = 0;

    PlayerFishController fish = null!;

    public required FishSubTitle subTitle { get; init; }
    public required Node[] entities { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required UIController fishSwitchController { get; init; }

    public int filterSelect { get; private set; }

    public void DoShow()
    {
        // Shown and hidden by scale alone, so the Active flag of these nodes is not touched.
        foreach (var entity in entities)
            entity.Scale = Vector2.One;
    }

    public void DoHide()
    {
        foreach (var entity in entities)
            entity.Scale = Vector2.Zero;
    }

    /// <summary>Redraws one fish's slot; with <paramref name="dirty"/> the fish is picked again.</summary>
    public void DoUpdate(PlayerFishRecordDef record, bool dirty)
    {
        if (Find(record.Id) is not BtnFishInfoSlot slot)
            return;
        slot.Show(record);
        fishSwitchController.SetDefault(Marrowin.FindIndex(record.Id), raise: false);
        if (dirty)
            UpdateCurrentSelect(record, change: true);
    }

    public void Remove(int pk)
    {
        Log.Info($"Remove::before:{Marrowin.GetSize()}");
        Marrowin.RemoveByIndex(pk);
        // The arrows' limit has to shrink with the list, or they could step to a position that is
        // no longer there.
        fishSwitchController.SetMax(Marrowin.GetSize());
        Log.Info($"Remove::after:{Marrowin.GetSize()}");
    }

    public void Select(int pk) => fishSwitchController.SetDefault(Marrowin.FindIndex(pk), raise: false);

    public void OnSortUpdate(int option)
    {
        // Stored first because SortByTag reads it; OnSort passes it in again to rebuild in the
        // same order.
        filterSelect = option;
        RemoveAll();
        Marrowin.Clear();
        SortByTag();
    }

    /// <summary>Steps to the fish at a position of the list, as the arrows do.</summary>
    public void UpdateSelect(int index)
    {
        // Makes the slot being left clickable again. It has to come before Pick, while
        // FishEntityId still names the old fish.
        Find(FishEntityId)?.SetEnableClick(true);
        if (Marrowin.GetSize() == 0)
            return;
        var pk = Marrowin.GetPk(index);
        if (Find(pk) is not { } slot)
        {
            Log.Warning($"not found by pk:{pk}");
            return;
        }

        slot.Select();
        Pick(pk, slot.GoodsId);
        // The arrows call this method through OnUpdate, so the position is set without raising,
        // which would lead back here.
        fishSwitchController.SetDefault(index, raise: false);
    }

    protected override void OnStart()
    {
        fish = Player.Instance.GetController<PlayerFishController>();
        subTitle.onUpdate += OnSortUpdate;
        // Set before the first OnSortUpdate, so that the end of the first build can already pick a
        // fish.
        Completed = OnCompleted;
        OnSortUpdate(ByLevel);
        OnSort = _ => OnSortUpdate(filterSelect);
        fishSwitchController.OnUpdate = UpdateSelect;
    }

    protected override void OnDestroy() => subTitle.onUpdate -= OnSortUpdate;

    protected override void Create(PlayerFishRecordDef record, FishDef def)
    {
        var slot = Place(record.Id, () =>
        {
            var made = repository.Clone(BtnFishInfoSlotStr).Named($"Fish{record.Id}").Get<BtnFishInfoSlot>();
            made.OnClick = OnClick;
            return made;
        });
        slot.Show(record);
        slot.Node.LocalPosition = Vector3.Zero;
    }

    void SortByTag()
    {
        var records = fish.GetRecords().Values;
        if (records.Count == 0)
            return;
        var table = FileManager.Instance.Get<FishDefObject>();
        // RankSelect 0 keeps every rank; with 2, just the fish whose definition has RankId 2 stay.
        var sorted = records.Where(record => RankSelect == 0 || table.Get(record.FishId).RankId == RankSelect).ToList();
        GoodsConverter.SortFishRecord(sorted, filterSelect);
        Marrowin.SetSortedRecord(new(sorted));
        // Set once the records are handed over; OnCompleted goes to position 0 only while this is
        // true.
        Running = true;
        fishSwitchController.SetMax(Marrowin.GetSize());
    }

    /// <summary>A list that has just been built starts at its first fish; a pick raised again leaves the list alone.</summary>
    void OnCompleted(bool done)
    {
        if (Running)
            UpdateSelect(0);
    }
}
