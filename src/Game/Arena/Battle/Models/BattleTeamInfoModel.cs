namespace Game.Arena.Battle.Models;

/// <summary>One side's fish by round, each round's in the order they came.</summary>
public sealed class BattleTeamInfoModel
{
    public Dictionary<int, List<BattleFishModel>> Dict { get; } = [];

    public void Add(int roundId, BattleFishModel fish) => Dict.GetOrAdd(roundId).Add(fish);

    public bool ContainsKey(int roundId) => Dict.ContainsKey(roundId);

    public List<BattleFishModel> Get(int roundId) => Dict[roundId];

    /// <summary>The damage of a round's fish, or nothing for a round that this side does not have.</summary>
    public int GetDpsByRound(int roundId)
    {
        if (Dict.TryGetValue(roundId, out var fish))
            return fish.Sum(each => each.Dps);
        Log.Error($"GetDpsByRound not found by roundId:{roundId}");
        return 0;
    }

    public int GetDps() => Dict.Values.Sum(round => round.Sum(fish => fish.Dps));
}
