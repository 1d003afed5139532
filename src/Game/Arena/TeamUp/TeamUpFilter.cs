/*
 * Narrows the player's fish to one rank and hands them on by strength. Init wires the tabs and has
 * to run before DoStart, which selects the tab for all ranks. A selection goes to OnFilterRank,
 * which refills the two collections held here and passes the queue to FilterResult, so that
 * callback is set before DoStart as well.
 */
using Game.Data.Queries.Species;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Arena.TeamUp;

/// <summary>Tabs by rank that list the player's fish, strongest first. Tab 0 is every rank, tab r the fish of rank r.</summary>
public sealed class TeamUpFilter : Component
{
    const int AllRanks = 0;

    static readonly TextId All = new(2757);

    /// <summary>Takes the fish to list, in order.</summary>
    public Action<Queue<PlayerFishRecordDef>>? FilterResult;

    public required UISelectGroup rankFilter;

    FishDataController? _fishDataController;
    Queue<PlayerFishRecordDef> _fishRecords = [];
    PlayerFishController? _fishController;
    PlayerDecoBonusService? _decoBonusService;
    List<PlayerFishRecordDef> _pendingRecords = [];

    public static TeamUpFilter Build()
    {
        var tabs = UISelectGroup.Build([All, .. Enum.GetNames<Constants.FishRank>()]).Named("Ranks");
        return tabs.Node.Add(new TeamUpFilter { rankFilter = tabs });
    }

    public void Init(FishDataController fishData, PlayerDecoBonusService bonus)
    {
        (_fishDataController, _decoBonusService) = (fishData, bonus);
        (_pendingRecords, _fishRecords) = ([], []);
        rankFilter.onSelect = OnFilterRank;
        _fishController = Player.Instance.GetController<PlayerFishController>();
    }

    public void DoStart() => rankFilter.SetTag(AllRanks);

    public void OnFilterRank(int rank)
    {
        // The same queue instance goes out on each selection and is emptied here, so a receiver
        // that keeps the reference sees its contents change.
        _fishRecords.Clear();
        _pendingRecords.Clear();
        foreach (var fish in _fishController!.GetRecords().Values)
        {
            if (rank != AllRanks && _fishDataController!.GetByGoodsId(fish.FishId).RankId != rank)
                continue;
            // The strength is stored on the player's own record, not on a copy, and the sort below
            // reads it from there.
            fish.Priority = _fishController.GetReallyAtk(fish.Id, _decoBonusService!);
            _pendingRecords.Add(fish);
        }

        foreach (var fish in _pendingRecords.OrderByDescending(fish => fish.Priority))
            _fishRecords.Enqueue(fish);
        FilterResult?.Invoke(_fishRecords);
    }
}
