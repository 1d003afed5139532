using Microsoft.Extensions.Logging;

namespace Engine.Headless;

/// <summary>A log that is kept for inspection. Any thread may write to it.</summary>
public sealed class LogRecorder : ILogger
{
    const int KeptLines = 5000;

    readonly Queue<string> lines = new();
    readonly List<string> errors = [];

    /// <summary>Raised on the writer's thread.</summary>
    public event Action<LogLevel, string>? Written;

    /// <summary>The latest lines of every level.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public bool HasErrors => errors.Count > 0;

    /// <summary>Hands over the errors logged so far that contain a text, and forgets them.</summary>
    public IReadOnlyList<string> TakeErrors(string containing = "")
    {
        lock (lines)
        {
            var taken = errors.FindAll(error => error.Contains(containing));
            errors.RemoveAll(taken.Contains);
            return taken;
        }
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = exception is null ? formatter(state, exception) : $"{formatter(state, exception)}\n{exception}";
        lock (lines)
        {
            lines.Enqueue(line);
            if (lines.Count > KeptLines)
                lines.Dequeue();
            if (logLevel >= LogLevel.Error)
                errors.Add(line);
        }

        Written?.Invoke(logLevel, line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
