using Game.User.Newbie;

namespace Game.Tasks.Newbie.Controller;

/// <summary>The programme's day tabs: only the days reached so far take the pointer.</summary>
public sealed class NewbieDayOfWeek : Component
{
    public required IReadOnlyList<Image> masks { get; init; }

    /// <summary>The locks over the days still to come.</summary>
    public IReadOnlyList<Node> locks { get; init; } = [];

    public int maxDays { get; init; } = 7;

    public void DoStart(PlayerNewbieEventRecordController records)
    {
        foreach (var mask in masks)
            mask.Hittable = false;
        var days = records.GetDays();
        Log.Info($"NewbieDayOfWeek:: days:{days}");
        for (var i = 0; i < Math.Min(days, maxDays) && i < masks.Count; i++)
            masks[i].Hittable = true;
        for (var i = 0; i < locks.Count; i++)
            locks[i].Active = i >= Math.Min(days, maxDays);
    }
}
