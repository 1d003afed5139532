using Game.Arena.TeamUp;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.FishLists;
using Game.User.Fish;

namespace Game.Fish.Residents;

/// <summary>
/// The player's fish as candidates for a job. A fish that already has one carries a mark and takes no tap; a screen may
/// also hide the fish that would do nothing at the job on offer.
/// </summary>
public sealed class BuildingFishScrollView : FishAdultScrollContainer
{
    /// <summary>The kind of job that the list offers.</summary>
    public enum EType
    {
        BuildingCenter = 0,
        TrainDeal = 1,
    }

    public required SceneObjectsRepository repository { get; init; }
    public required PlayerFishRecordFilter filter { get; init; }

    PlayerBuildingChecker _playerBuildingChecker = new(EType.BuildingCenter);

    /// <summary>Goes on the node that holds the list, <paramref name="content"/> being the grid that the slots stand in.</summary>
    public static BuildingFishScrollView Build(Node holder, Node content, PlayerFishRecordFilter filter)
    {
        var repository = holder.Add(new SceneObjectsRepository());
        repository[BuildingSettingViewModel.Slot] = () => Template.Get(TeamEditSlot.Address).Build();
        return holder.Add(new BuildingFishScrollView { content = content, repository = repository, filter = filter });
    }

    public void DoStart(EType kind)
    {
        filter.DoStart();
        _playerBuildingChecker = new PlayerBuildingChecker(kind);
        IsChangeUpdate = false;
        filter.OnUpdate = OnUpdate;
    }

    public void OnUpdate(Queue<PlayerFishRecordDef> records)
    {
        Marrowin.SetSortedRecord(records);
        RemoveAll();
    }

    /// <summary>Redraws a fish's mark, level and stars; a fish whose slot is not built yet gets it when the list reaches it.</summary>
    public void UpdateSlot(PlayerFishRecordDef record)
    {
        if (Find(record.Id) is not TeamEditSlot slot)
            return;
        slot.SetEnableBattleTeam(_playerBuildingChecker.Contains(record.Id));
        slot.SetLevel(record.Level);
        slot.SetStar(record.Star);
        slot.Scaled(1).Node.SetParent(content);
    }

    public void DoUpdate(PlayerFishRecordDef record) => UpdateSlot(record);

    public void FilterById(int id, bool show)
    {
        if (Find(id) is { } slot)
            slot.Node.Active = show;
    }

    public void ResetAll(bool show)
    {
        foreach (var slot in SlotCatchMap.Values)
            slot.Node.Active = show;
    }

    public void SetCurrentSelect(int tab) => filter.SetCurrentSelect(tab);

    protected override void Create(PlayerFishRecordDef record, FishDef fishDef)
    {
        Place(record.Id, () =>
        {
            var made = repository.Clone(BuildingSettingViewModel.Slot).Named($"{record.FishId}").Get<TeamEditSlot>();
            made.Id = record.Id;
            made.SetImage(IconRepository.Instance.CloneAdult(record.FishId, instance: false));
            made.SetRank(fishDef.RankId - 1);
            made.GoodsId = record.FishId;
            made.OnClick = (clicked, _) =>
            {
                if (!clicked.IsInTeamUp)
                    OnClick(clicked);
            };
            return made;
        });
        UpdateSlot(record);
    }
}
