namespace Game.Arena.Teams;

/// <summary>The line-up summaries of a reply.</summary>
public sealed class TeamUpDataController
{
    readonly TeamUpModel _teamUp = new();

    public void Parse(ProtoObj obj) => _teamUp.Parse(obj.ObjArray);

    public TeamUpDef Store(TeamUpDef row) => _teamUp.Store(row);

    public TeamUpDef GetByNinId(int ninId) => _teamUp.Dict[ninId];

    public bool ContainsByNinId(int ninId) => _teamUp.Dict.ContainsKey(ninId);

    /// <summary>The best rank first; equal ranks keep the order of the reply.</summary>
    public List<TeamUpDef> GetList() => [.. _teamUp.Dict.Values.OrderBy(row => row.Rank)];

    public void RemoveByNinId(int ninId) => _teamUp.Dict.Remove(ninId);

    public void Clear() => _teamUp.Clear();
}
