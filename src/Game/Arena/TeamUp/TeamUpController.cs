/*
 * Shows a line-up record in a row of slots and lets the player send fish back. Init must come
 * before any DoUpdate, since fish are looked up and figures cloned through what it stores.
 * Updating from a record fills or clears the slot of each listed position and gives filled slots a
 * ClearAction. That action leads to OnRemoveTeamMember, which edits the same record in place and
 * then raises onRemove.
 */
using Engine.Figures;
using Game.Framework.Repositories;
using Game.User.Fish;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Arena.TeamUp;

/// <summary>The six positions of the line-up being edited.</summary>
public sealed class TeamUpController : Component
{
    const string Resting = "Idle";

    /// <summary>Takes the record id of a fish that was sent back.</summary>
    public Action<int>? onRemove;

    /// <summary>Position p is slot p - 1.</summary>
    public required TeamUpSlotView[] slots;

    PlayerFishController? _playerFishController;
    IconRepository? _iconRepository;
    PlayerDecoBonusService? _playerDecoBonusService;

    public static TeamUpController Build()
    {
        TeamUpSlotView[] slots =
            [.. Enumerable.Range(1, PlayerNewTeamUpRecordDef.Positions).Select(TeamUpSlotView.Build)];
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(14).Centered().Named("Positions")
            .Add(new TeamUpController { slots = slots });
    }

    public void Init(IconRepository iconRepository, PlayerFishController fish, PlayerDecoBonusService bonus) =>
        (_iconRepository, _playerFishController, _playerDecoBonusService) = (iconRepository, fish, bonus);

    /// <summary>
    /// The index counts from 0, unlike the record's positions, and the fish must exist in the
    /// player's records. The overload below checks both before calling.
    /// </summary>
    public void DoUpdate(int index, int fishPk, PlayerNewTeamUpRecordDef row)
    {
        var slot = slots[index];
        var fish = _playerFishController!.GetFishDef(fishPk);
        slot.SetEmpty(false);
        slot.SetLevel(fish.Level);
        slot.SetStar(fish.Star);
        slot.UpdateByPlayerFishController(_playerFishController, fishPk, _playerDecoBonusService!);

        var figure = _iconRepository!.CloneSkeletonUI(fish.FishId, instance: true);
        // The former figure is detached before the new one goes in, so that redrawing a slot does
        // not pile figures up.
        slot.DetachHolder();
        slot.AttachHolder(figure);
        figure.Get<Figure>()?.Play(Resting, loop: true);
        // The action captures this record and fish, so every redraw must replace it; an old one
        // would look for a fish that may no longer be in the slot.
        slot.ClearAction = () => OnRemoveTeamMember(row, slot, fishPk);
    }

    public void DoUpdate(PlayerNewTeamUpRecordDef row)
    {
        foreach (var (position, fishPk) in row.Members.OrderBy(member => member.Key))
        {
            // Positions start at 1, so position 1 uses slots[0] and position 6 uses slots[5].
            var slot = slots[position - 1];
            // A fish that has left the player's records since the line-up was saved leaves its place free.
            if (fishPk < 1 || !_playerFishController!.Contains(fishPk))
            {
                slot.Clear();
                slot.ClearAction = null;
            }
            else
                DoUpdate(position - 1, fishPk, row);
        }
    }

    public void OnRemoveTeamMember(PlayerNewTeamUpRecordDef row, TeamUpSlotView slot, int fishPk)
    {
        // The position is searched for by fish at the time of removal. Casting the key to int?
        // makes a missing fish give null, where a plain int would give 0; the method then returns
        // without changing anything.
        if (row.Members.Where(member => member.Value == fishPk).Select(member => (int?)member.Key).FirstOrDefault() is not { } position)
            return;

        slot.Clear();
        slot.ClearAction = null;
        // The key stays and its value becomes 0, which DoUpdate reads as a free place. This
        // happens before onRemove, so listeners already see the record without the fish.
        row.Members[position] = 0;
        onRemove?.Invoke(fishPk);
    }
}
