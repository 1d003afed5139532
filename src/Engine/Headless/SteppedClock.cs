namespace Engine.Headless;

/// <summary>A calendar clock that moves only when told to. Timers made from it, such as I/O time-outs, keep real time.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    long ticks = start.UtcTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
