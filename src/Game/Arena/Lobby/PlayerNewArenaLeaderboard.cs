namespace Game.Arena.Lobby;

/// <summary>Standings by player. A standing parsed again is updated in place, so that the views holding it stay current.</summary>
public sealed class PlayerNewArenaLeaderboard
{
    public Dictionary<int, PlayerNewArenaLeaderboardDef> Dict { get; } = [];

    public void Parse(ProtoObj obj)
    {
        var fresh = PlayerNewArenaLeaderboardDef.Parse(obj);
        if (Dict.TryGetValue(fresh.NinId, out var held))
            held.Copy(fresh);
        else
            Dict[fresh.NinId] = fresh;
    }

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
            Parse(obj);
    }

    public void Clear() => Dict.Clear();
}
