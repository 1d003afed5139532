using Game.User.Energies;
using Game.User.Records;

namespace Game.User.WorldTravel;

/// <summary>The state of the world tour, by player id.</summary>
[RecordKey(RecordKeys.WorldTour)]
public sealed class PlayerWorldTravelRecord : PlayerRecord<PlayerWorldTravelDef>;

/// <summary>Where one player stands on the tour.</summary>
public sealed class PlayerWorldTravelDef : EnergyRow
{
    /// <summary>The mileage on the current map.</summary>
    public int Score { get; set; }

    public int MapId { get; set; }

    public int TileId { get; set; }

    public int AdCount { get; set; }

    /// <summary>The mileage of the whole tour.</summary>
    public int Total { get; set; }

    public int DailyScore { get; set; }

    /// <summary>The order id of the next daily reward to claim.</summary>
    public int DailyProgress { get; set; }

    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        Score = obj.IntDict["v"];
        MapId = obj.IntDict["d0"];
        TileId = obj.IntDict["d1"];
        Energy = obj.IntDict["d2"];
        PurchaseCount = obj.IntDict["d3"];
        AdCount = obj.IntDict["d4"];
        Total = obj.IntDict["d5"];
        DailyScore = obj.IntDict["d6"];
        DailyProgress = obj.IntDict["d7"];
    }
}
