using Game.Framework.Timers;
using Game.User.Records;

namespace Game.User.Trains;

/// <summary>The player's delivery trains.</summary>
[RecordKey(RecordKeys.TrainDeals)]
public sealed class PlayerTrainDealRecord : PlayerRecord<PlayerTrainDealDef>;

/// <summary>One train: loaded, sealed, under way until its countdown ends, then completed.</summary>
public sealed class PlayerTrainDealDef : TimedRow
{
    /// <summary>The row of the train table.</summary>
    public int TrainDefId { get; set; }

    /// <summary>Its position among the trains, from 1.</summary>
    public int TrainIndex { get; set; }

    /// <summary>The fish that rides in it; 0 for none.</summary>
    public int HeroId { get; set; }

    /// <summary>Seconds until that fish may leave.</summary>
    public int HeroExpiredSeconds { get; set; }

    public int Score { get; set; }

    /// <summary>The train's state; <see cref="PlayerTrainDealController"/> names the values.</summary>
    public int Statue { get; set; }

    public TimerTrigger TimerTrigger => Trigger;

    public bool IsSealing() => Statue == PlayerTrainDealController.Sealing;

    public bool IsWaiting() => Statue == PlayerTrainDealController.Waiting;

    public void Unregister() => Trigger.Stop();

    /// <summary>Takes over everything but the fish that rides in the train.</summary>
    public void Copy(PlayerTrainDealDef other)
    {
        (Id, TrainDefId, TrainIndex) = (other.Id, other.TrainDefId, other.TrainIndex);
        (Score, Statue) = (other.Score, other.Statue);
        (UpdateTime, HeroExpiredSeconds) = (other.UpdateTime, other.HeroExpiredSeconds);
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        TrainDefId = obj.IntDict["d0"];
        TrainIndex = obj.IntDict["d1"];
        HeroId = obj.IntDict["d2"];
        HeroExpiredSeconds = obj.IntDict["d3"];
        Score = obj.IntDict["v"];
        Statue = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
    }
}
