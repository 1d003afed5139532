using Game.User.Records;

namespace Game.User.Trains;

/// <summary>The steps of the day's delivery rewards.</summary>
[RecordKey(RecordKeys.TrainDailyRewards)]
public sealed class PlayerTrainDailyReward : PlayerRecord<PlayerTrainDailyRewardDef>;

/// <summary>One step and whether it has been reached or claimed.</summary>
public sealed class PlayerTrainDailyRewardDef : PlayerRow, ICopyable
{
    public int Id { get; set; }

    public int NinId { get; set; }

    /// <summary>The row of the daily-reward condition table.</summary>
    public int ConditionalId { get; set; }

    public int Status { get; set; }

    public override int Key => Id;

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerTrainDailyRewardDef)other);

    public void Copy(PlayerTrainDailyRewardDef other) =>
        (Id, NinId, ConditionalId, Status) = (other.Id, other.NinId, other.ConditionalId, other.Status);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        ConditionalId = obj.IntDict["d0"];
        Status = obj.IntDict["se"];
    }
}
