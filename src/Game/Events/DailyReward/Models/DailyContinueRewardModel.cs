namespace Game.Events.DailyReward.Models;

/// <summary>The streak rewards, in the order in which they first arrived.</summary>
public sealed class DailyContinueRewardModel
{
    readonly List<DailyContinueRewardDef> list = [];

    public List<DailyContinueRewardDef> GetList() => list;

    public void Parse(IEnumerable<ProtoObj> rewards)
    {
        foreach (var reward in rewards)
            Parse(reward);
    }

    /// <summary>A reward already listed takes the new values; another is added at the end.</summary>
    public void Parse(ProtoObj reward)
    {
        var entry = new DailyContinueRewardDef();
        entry.Parse(reward);
        if (list.Find(each => each.Days == entry.Days) is { } known)
            known.Parse(reward);
        else
            list.Add(entry);
    }

    public void Clear() => list.Clear();
}
