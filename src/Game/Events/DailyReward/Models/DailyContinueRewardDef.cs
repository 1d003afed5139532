namespace Game.Events.DailyReward.Models;

/// <summary>One streak reward: so many days signed this month.</summary>
public sealed class DailyContinueRewardDef
{
    public int TableId { get; private set; }

    public int Days { get; private set; }

    public int Singin { get; private set; }

    public bool IsSingin() => Singin == 1;

    public void Parse(ProtoObj obj) =>
        (TableId, Days, Singin) = (obj.IntDict["id"], obj.IntDict["d0"], obj.IntDict.GetValueOrDefault("d1"));
}
