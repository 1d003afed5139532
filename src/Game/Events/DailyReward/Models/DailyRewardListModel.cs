namespace Game.Events.DailyReward.Models;

/// <summary>The days of the calendar, in the order in which they first arrived.</summary>
public sealed class DailyRewardListModel
{
    readonly List<DailyRewardListDef> list = [];

    public List<DailyRewardListDef> GetList() => list;

    public void Parse(IEnumerable<ProtoObj> days)
    {
        foreach (var day in days)
            Parse(day);
    }

    /// <summary>A day already listed takes the new values; another is added at the end.</summary>
    public void Parse(ProtoObj day)
    {
        var entry = new DailyRewardListDef();
        entry.Parse(day);
        if (list.Find(each => each.Index == entry.Index) is { } known)
            known.Parse(day);
        else
            list.Add(entry);
    }

    public void Clear() => list.Clear();
}
