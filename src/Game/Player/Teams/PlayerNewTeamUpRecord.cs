using Game.User.Records;

namespace Game.User.Teams;

/// <summary>The player's numbered fish teams, by team id.</summary>
[RecordKey(RecordKeys.Teams)]
public sealed class PlayerNewTeamUpRecord : PlayerRecord<PlayerNewTeamUpRecordDef>;

/// <summary>A team of six.</summary>
public sealed class PlayerNewTeamUpRecordDef : PlayerRow
{
    public const int Positions = 6;

    public int Id { get; set; }

    public int NinId { get; set; }

    public int TeamId { get; set; }

    /// <summary>The fish at positions 1 to 6; a value below 1 is a free position.</summary>
    public Dictionary<int, int> Members { get; private set; } = [];

    public override int Key => TeamId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        TeamId = obj.IntDict["tid"];
        var members = new Dictionary<int, int>(Positions);
        for (var position = 1; position <= Positions; position++)
            members.Add(position, obj.IntDict[$"d{position}"]);
        Members = members;
    }

    /// <summary>The positions alone, as the save command carries them.</summary>
    public ProtoObj ConvertProtoObj()
    {
        var obj = new ProtoObj();
        foreach (var (position, fishPk) in Members)
            obj.IntDict[$"d{position}"] = fishPk;
        return obj;
    }
}
