/*
 * Shows the filtered fish as slots and marks those that already stand in the line-up. The DoUpdate
 * that takes a queue supplies new records and clears the slots. Create makes slots without a mark,
 * so the DoUpdate that takes a line-up has to run again once they exist.
 */
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.FishLists;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.Arena.TeamUp;

/// <summary>The scrolling list of the player's fish from which the line-up is picked. Every click is a pick.</summary>
public sealed class TeamUpMembers : FishAdultScrollContainer
{
    public const string SlotName = TeamEditSlot.Address;

    public required SceneObjectsRepository repository;

    /// <summary>Goes on the node that holds the list, <paramref name="content"/> being the row that the slots stand in.</summary>
    public static TeamUpMembers Build(Node holder, Node content) =>
        holder.With(new SceneObjectsRepository(), out var repository)
            .Add(new TeamUpMembers { content = content, repository = repository });

    public void DoUpdate(Queue<PlayerFishRecordDef> records)
    {
        Marrowin.SetSortedRecord(records);
        RemoveAll();
    }

    /// <summary>
    /// Only adds marks: values below 1 are vacant positions and are skipped, and marks set earlier
    /// stay until Enable is called.
    /// </summary>
    public void DoUpdate(PlayerNewTeamUpRecordDef row)
    {
        foreach (var fishPk in row.Members.Values.Where(fishPk => fishPk >= 1))
            Disable(fishPk);
    }

    /// <summary>
    /// Resets the selection after the base pick, so that no fish stays current and the slot accepts
    /// clicks again.
    /// </summary>
    public override void Pick(int id, int goodsId)
    {
        base.Pick(id, goodsId);
        SetCurrentSelectFishId(-1);
        Find(id)?.SetEnableClick(true);
    }

    /// <summary>
    /// A fish that the rank tab filters out has no slot here; the pattern then fails and the call
    /// does nothing.
    /// </summary>
    public void SetStatus(int fishPk, bool value)
    {
        if (Find(fishPk) is TeamEditSlot slot)
            slot.SetEnableBattleTeam(value);
    }

    public void Disable(int fishPk) => SetStatus(fishPk, true);

    public void Enable(int fishPk) => SetStatus(fishPk, false);

    protected override void OnStart() => IsChangeUpdate = false;

    protected override void Create(PlayerFishRecordDef record, FishDef def)
    {
        var slot = Place(record.Id, () =>
        {
            var made = repository.Clone(SlotName).Named($"Fish{record.Id}").Get<TeamEditSlot>();
            made.Id = record.Id;
            made.SetImage(IconRepository.Instance.CloneAdult(record.FishId, instance: false));
            made.SetRank(def.RankId - 1);
            made.SetEnableBattleTeam(false);
            made.GoodsId = record.FishId;
            made.OnClick = (clicked, _) =>
            {
                if (!clicked.IsInTeamUp)
                    OnClick(clicked);
            };
            return made;
        });
        // Set outside the factory, so level and star are written on each Create, whether or not
        // Place had to make the slot.
        slot.SetLevel(record.Level);
        slot.SetStar(record.Star);
    }
}
