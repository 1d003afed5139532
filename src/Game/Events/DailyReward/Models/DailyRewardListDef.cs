namespace Game.Events.DailyReward.Models;

/// <summary>One day of the month's calendar.</summary>
public sealed class DailyRewardListDef
{
    public int TableId { get; private set; }

    /// <summary>The day of the month.</summary>
    public int Index { get; private set; }

    public int Singin { get; private set; }

    public bool IsSingin() => Singin == 1;

    public void Parse(ProtoObj obj) =>
        (TableId, Index, Singin) = (obj.IntDict["id"], obj.IntDict["d0"], obj.IntDict.GetValueOrDefault("d1"));
}
