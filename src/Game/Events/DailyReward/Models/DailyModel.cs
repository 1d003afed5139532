using static Common.Wire.SinginRewardExtension;

namespace Game.Events.DailyReward.Models;

/// <summary>What the calendar's replies have told of the days and the streak rewards.</summary>
public sealed class DailyModel
{
    readonly DailyContinueRewardModel continueReward = new();
    readonly DailyRewardListModel dailyReward = new();

    public DailyContinueRewardModel GetDailyContinueRewardModel() => continueReward;

    public DailyRewardListModel GetDailyRewardListModel() => dailyReward;

    /// <summary>Merges the lists of a reply that carries all days and rewards.</summary>
    public void ParseArray(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.TryGetValue(Streak, out var streak))
            continueReward.Parse(streak.ObjArray);
        if (cmd.Obj.ProtoDict.TryGetValue(Days, out var days))
            dailyReward.Parse(days.ObjArray);
    }

    /// <summary>Merges the single day or reward of a reply to a claim.</summary>
    public void Parse(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.TryGetValue(Streak, out var streak))
            continueReward.Parse(streak);
        if (cmd.Obj.ProtoDict.TryGetValue(Days, out var days))
            dailyReward.Parse(days);
    }

    public void Clear()
    {
        continueReward.Clear();
        dailyReward.Clear();
    }
}
