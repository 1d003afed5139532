namespace Game.Arena.Teams;

/// <summary>Line-up fish by owner and place; a second row for one place takes over the first.</summary>
public sealed class TeamUpMemberModel
{
    public Dictionary<string, TeamMemberDef> Dict { get; } = [];

    public void Parse(IEnumerable<ProtoObj> rows)
    {
        foreach (var row in rows)
        {
            var fresh = TeamMemberDef.Parse(row);
            if (Dict.TryGetValue(fresh.GetPrimaryKey(), out var held))
                held.Copy(fresh);
            else
                Dict[fresh.GetPrimaryKey()] = fresh;
        }
    }

    public void ParseByTeamUp(IEnumerable<ProtoObj> rows) => Parse(rows);

    /// <summary>Lists of rows, one list a line-up.</summary>
    public void ParseSalve(IEnumerable<ProtoObj> lineUps)
    {
        foreach (var lineUp in lineUps)
            Parse(lineUp.ObjArray);
    }

    public void Clear() => Dict.Clear();
}
