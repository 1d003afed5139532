/*
 * Holds one row of counters per player id, a shape that the log record reuses by inheriting. Parse
 * fills a row from a server message, and Copy moves the values from one row to another, so an
 * existing object can be refreshed. Both list the counters by hand and have to stay in step with
 * the properties.
 */
using Game.User.Records;

namespace Game.User.Summary;

/// <summary>The player's counters as the summary panels show them, by player id.</summary>
[RecordKey(RecordKeys.SummaryToday)]
public class PlayerSummaryRecord : PlayerRecord<PlayerSummaryRecordDef>;

/// <summary>One player's counters.</summary>
public sealed class PlayerSummaryRecordDef : PlayerRow, ICopyable
{
    public int NinId { get; set; }

    public int Level { get; set; }

    public int FishR { get; set; }

    public int FishSr { get; set; }

    public int FishSsr { get; set; }

    public int DailyTaskCount { get; set; }

    public int PartTimeCount { get; set; }

    public int FishHarvestingCount { get; set; }

    public int HarvestingCount { get; set; }

    public int Favorability { get; set; }

    public int DecoScore { get; set; }

    public int VisitorCount { get; set; }

    public int FactoryMakeProductCount { get; set; }

    public override int Key => NinId;

    /// <summary>
    /// Reached through the interface with the base type; the cast throws for a row of another
    /// class.
    /// </summary>
    void ICopyable.Copy(PlayerRow other) => Copy((PlayerSummaryRecordDef)other);

    public void Copy(PlayerSummaryRecordDef other)
    {
        (NinId, Level, DecoScore, Favorability) = (other.NinId, other.Level, other.DecoScore, other.Favorability);
        (FishR, FishSr, FishSsr) = (other.FishR, other.FishSr, other.FishSsr);
        (DailyTaskCount, PartTimeCount, VisitorCount) = (other.DailyTaskCount, other.PartTimeCount, other.VisitorCount);
        (FishHarvestingCount, HarvestingCount) = (other.FishHarvestingCount, other.HarvestingCount);
        // Completes the thirteen values; a new counter left out of this method would keep its old
        // value after a copy.
        FactoryMakeProductCount = other.FactoryMakeProductCount;
    }

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        Level = obj.IntDict["lv"];
        // From here d0 to d10 follow the order in which the properties are declared, not the
        // grouping used in Copy.
        FishR = obj.IntDict["d0"];
        FishSr = obj.IntDict["d1"];
        FishSsr = obj.IntDict["d2"];
        DailyTaskCount = obj.IntDict["d3"];
        PartTimeCount = obj.IntDict["d4"];
        FishHarvestingCount = obj.IntDict["d5"];
        HarvestingCount = obj.IntDict["d6"];
        Favorability = obj.IntDict["d7"];
        DecoScore = obj.IntDict["d8"];
        VisitorCount = obj.IntDict["d9"];
        FactoryMakeProductCount = obj.IntDict["d10"];
    }
}
