using Game.User.Records;

namespace Game.User.Fish;

/// <summary>The aquarium rooms, one for each placed aquarium.</summary>
[RecordKey(RecordKeys.Rooms)]
public sealed class PlayerRoomRecord : PlayerRecord<PlayerRoomRecordDef>
{
    public PlayerRoomRecordDef? GetByBuildingId(int buildingId)
    {
        foreach (PlayerRoomRecordDef room in Stored)
        {
            if (room.Building == buildingId)
                return room;
        }

        return null;
    }

    /// <summary>Whether that building has no room yet.</summary>
    public bool IsEmpty(int buildingId) => GetByBuildingId(buildingId) is null;
}

/// <summary>The inside of one aquarium.</summary>
public sealed class PlayerRoomRecordDef : PlayerRow
{
    public int Id { get; set; }

    /// <summary>The id of the placed aquarium.</summary>
    public int Building { get; set; }

    public int Level { get; set; }

    public int FeedingTimes { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Building = obj.IntDict["bid"];
        Level = obj.IntDict["lv"];
        FeedingTimes = obj.IntDict["c"];
    }
}
