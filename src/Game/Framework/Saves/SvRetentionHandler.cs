using System.Globalization;
using Common.Dates;

namespace Game.Framework.Saves;

/// <summary>Progress toward logging in on a number of days in a row.</summary>
public sealed class SvPlayerRetention
{
    public int Count;
    public bool Completed;
    public int Days;

    public static SvPlayerRetention Create(int days) => new() { Days = days };
}

/// <summary>Counts logins on consecutive days.</summary>
public sealed class SvRetentionHandler : SaveGame
{
    static readonly int[] Spans = [2, 3, 7];

    public SvRetentionHandler() => NewInstance();

    public List<SvPlayerRetention> retentions { get; set; } = null!;

    /// <summary>The last day seen, as "yyyyMMdd".</summary>
    public string dateTime { get; set; } = null!;

    /// <summary>Fills in what an older or damaged file left out.</summary>
    public void NewInstance()
    {
        dateTime ??= "";
        if (retentions is null)
        {
            retentions = new(Spans.Length);
            foreach (var days in Spans)
                retentions.Add(SvPlayerRetention.Create(days));
        }
    }

    public override void Init() => NewInstance();

    /// <summary>Counts today's login and reports the length of each span that it completes.</summary>
    public void Update(Action<int>? onCompleted)
    {
        NewInstance();
        var today = DateText.Day(Time.LocalNow);
        Log.Info($"SvRetentionHandler:Update::time:{today}");
        if (dateTime == today)
            return;

        foreach (var span in retentions)
        {
            if (span.Completed)
                continue;

            span.Count = IsSequence(today) ? span.Count + 1 : 1;
            if (span.Count < span.Days)
                continue;

            span.Completed = true;
            Log.Info("SvRetentionHandler::Completed");
            onCompleted?.Invoke(span.Count);
        }

        dateTime = today;
    }

    /// <summary>Whether a day follows the last one seen within one month, or is the first.</summary>
    public bool IsSequence(string? now) =>
        dateTime == "" || string.IsNullOrEmpty(now)
        || int.Parse(now, CultureInfo.InvariantCulture) - int.Parse(dateTime, CultureInfo.InvariantCulture) == 1;

    public void Clear() => retentions.Clear();
}
