namespace Game.Arena.Teams;

/// <summary>The fish of the line-ups in a reply, listed by owner. Parsing adds to the lists that are there.</summary>
public sealed class TeamUpMemberDataController
{
    readonly Dictionary<int, List<TeamMemberDef>> _dict = [];

    public void ParseSalve(ProtoObj obj) => Append(model => model.ParseSalve(obj.ObjArray));

    public void ParseByTeamUp(ProtoObj obj) => Append(model => model.ParseByTeamUp(obj.ObjArray));

    public void Parse(IEnumerable<ProtoObj> rows) => Append(model => model.Parse(rows));

    /// <summary>Ordered by place in the line-up.</summary>
    public List<TeamMemberDef> GetByNinId(int ninId) => [.. _dict[ninId].OrderBy(member => member.OrderId)];

    // Stable sorts: of equal values the later place comes last, and the last of each list is a line-up's best.
    public List<TeamMemberDef> GetBestDps(int ninId) => [.. GetByNinId(ninId).OrderBy(member => member.Dps)];

    public List<TeamMemberDef> GetBestLevel(int ninId) => [.. GetByNinId(ninId).OrderBy(member => member.Level)];

    public List<TeamMemberDef> GetBestStar(int ninId) => [.. GetByNinId(ninId).OrderBy(member => member.Star)];

    public List<TeamMemberDef> GetBestCriticalHitPoint(int ninId) => [.. GetByNinId(ninId).OrderBy(member => member.CriticalHitPoint)];

    public List<TeamMemberDef> GetBestCriticalRatio(int ninId) => [.. GetByNinId(ninId).OrderBy(member => member.CriticalRatio)];

    public List<TeamMemberDef> GetBestFavorability(int ninId) => [.. GetByNinId(ninId).OrderBy(member => member.Favorability)];

    public bool ContainsByNinId(int ninId) => _dict.ContainsKey(ninId);

    public void RemoveByNinId(int ninId) => _dict.Remove(ninId);

    public void Clear() => _dict.Clear();

    public Dictionary<int, List<TeamMemberDef>> Get() => _dict;

    void Append(Action<TeamUpMemberModel> parse)
    {
        var model = new TeamUpMemberModel();
        parse(model);
        foreach (var member in model.Dict.Values)
        {
            if (!_dict.TryGetValue(member.NinId, out var list))
                _dict[member.NinId] = list = [];
            list.Add(member);
        }
    }
}
