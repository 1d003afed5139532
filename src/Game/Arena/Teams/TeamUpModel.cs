namespace Game.Arena.Teams;

/// <summary>Line-up summaries by owner. A row parsed again is updated in place, so that views holding it stay current.</summary>
public sealed class TeamUpModel
{
    public Dictionary<int, TeamUpDef> Dict { get; } = [];

    public void Parse(IEnumerable<ProtoObj> rows)
    {
        foreach (var row in rows)
            Parse(row);
    }

    public TeamUpDef Parse(ProtoObj obj) => Store(TeamUpDef.Parse(obj));

    public TeamUpDef Store(TeamUpDef fresh)
    {
        if (Dict.TryGetValue(fresh.NinId, out var held))
        {
            held.Copy(fresh);
            return held;
        }

        return Dict[fresh.NinId] = fresh;
    }

    public void Clear() => Dict.Clear();
}
