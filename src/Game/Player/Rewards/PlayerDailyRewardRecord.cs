using Game.User.Records;

namespace Game.User.Rewards;

/// <summary>The daily sign-in calendar: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.SignInCalendar)]
public sealed class PlayerDailyRewardRecord : PlayerRecord<PlayerDailyRewardDef>;

/// <summary>How far the player has signed the calendar.</summary>
public sealed class PlayerDailyRewardDef : PlayerRow
{
    /// <summary>Today, as the server sees it.</summary>
    public DateTime DateTime { get; set; }

    public int TableId { get; set; }

    /// <summary>The days signed in.</summary>
    public int CountValue { get; set; }

    public int Day { get; set; }

    public bool CanSignIn { get; set; }

    public override int Key => OwnId;

    public override string ToString() => $"TableId:{TableId}, CountValue:{CountValue}, Day:{Day}";

    public override void Parse(ProtoObj obj)
    {
        TableId = obj.IntDict["id"];
        CountValue = obj.IntDict["d0"];
        Day = obj.IntDict["d1"];
        CanSignIn = obj.IntDict["d2"] == 1;
        DateTime = GameUtils.ConvertStringToDataTime(obj.StrDict["t"]);
    }
}
