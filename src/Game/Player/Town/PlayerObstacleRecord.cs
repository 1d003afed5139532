using Game.User.Records;

namespace Game.User.Town;

/// <summary>The groups of obstacles that have been cleared from the map.</summary>
[RecordKey(RecordKeys.ClearedObstacles)]
public sealed class PlayerObstacleRecord : PlayerRecord<PlayerObstacleDef>;

/// <summary>One cleared group.</summary>
public sealed class PlayerObstacleDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int GroupId { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        GroupId = obj.IntDict["v"];
    }
}
