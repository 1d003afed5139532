using Game.User.Energies;
using Game.User.Records;

namespace Game.User.Merge;

/// <summary>The state of the merge puzzle, by game mode.</summary>
[RecordKey(RecordKeys.MergeGames)]
public sealed class PlayerMergeGameRecord : PlayerRecord<PlayerMergeGameDef>
{
    protected override bool StopsAtEmptyObject => true;
}

/// <summary>The energy and the server's copy of the board in one mode.</summary>
public sealed class PlayerMergeGameDef : EnergyRow
{
    public int LevelId { get; set; }

    public int GameMode { get; set; }

    public int TableId { get; set; }

    /// <summary>The server's copy of the board.</summary>
    public string MapDataRecord { get; set; } = "";

    public int Exp { get; set; }

    /// <summary>Whether that copy has to replace the local board.</summary>
    public bool IsForceUpdate { get; set; }

    /// <summary>The version of that copy.</summary>
    public int SavingCount { get; set; }

    public string LastUpdateTime { get; set; } = "";

    public override int Key => GameMode;

    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        Id = obj.IntDict["id"];
        Energy = obj.IntDict["v"];
        PurchaseCount = obj.IntDict["c"];
        LevelId = obj.IntDict["lv"];
        GameMode = obj.IntDict["d0"];
        TableId = obj.IntDict["d1"];
        MapDataRecord = obj.StrDict["d2"];
        Exp = obj.IntDict["d3"];
        IsForceUpdate = obj.IntDict["d4"] == 1;
        SavingCount = obj.IntDict["d5"];
        LastUpdateTime = obj.StrDict["date"];
    }
}
