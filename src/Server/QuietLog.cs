using System.Collections.Concurrent;

namespace Server;

/// <summary>
/// The server's log, guarded against floods: of each kind of line only the first few of a period are written, and the
/// next one that is written says how many were left out. A peer that repeats itself can then never crowd the rest out.
/// </summary>
sealed class QuietLog(ILogger inner, TimeProvider clock) : ILogger
{
    public const int LinesPerPeriod = 100;

    /// <summary>Lines without a template are kinds of their own; past this many kinds, counting starts again.</summary>
    const int MaxKinds = 1000;

    public static readonly TimeSpan Period = TimeSpan.FromSeconds(30);

    /// <summary>Made at the first line written: a server that has nothing to say holds none of it.</summary>
    ConcurrentDictionary<string, Kind>? kinds;

    ConcurrentDictionary<string, Kind> Kinds => kinds ?? Interlocked.CompareExchange(ref kinds, new(), null) ?? kinds!;

    public bool IsEnabled(LogLevel logLevel) => inner.IsEnabled(logLevel);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => inner.BeginScope(state);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!inner.IsEnabled(logLevel))
            return;

        var known = Kinds;
        if (known.Count > MaxKinds)
            known.Clear();
        var kind = known.GetOrAdd(TemplateOf(state) ?? formatter(state, exception), _ => new Kind());
        int leftOut;
        lock (kind)
        {
            var now = clock.GetUtcNow();
            if (now >= kind.PeriodEnds)
                (kind.PeriodEnds, kind.Written) = (now + Period, 0);
            if (kind.Written == LinesPerPeriod)
            {
                kind.LeftOut++;
                return;
            }

            kind.Written++;
            (leftOut, kind.LeftOut) = (kind.LeftOut, 0);
        }

        if (leftOut > 0)
            inner.Log(logLevel, "{Count} more lines like the next were left out.", leftOut);
        inner.Log(logLevel, eventId, state, exception, formatter);
    }

    static string? TemplateOf<TState>(TState state) =>
        state is IReadOnlyList<KeyValuePair<string, object?>> { Count: > 0 } values && values[^1].Value is string template
            ? template
            : null;

    sealed class Kind
    {
        public DateTimeOffset PeriodEnds;
        public int Written;
        public int LeftOut;
    }
}
