using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>The log of one run. Errors also go to the terminal. Any thread may write to it.</summary>
public sealed class FileLog(string path) : ILogger, IDisposable
{
    const long SizeLimit = 8 << 20;

    readonly StreamWriter file = Open(path);
    bool closed;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var message = formatter(state, exception);
        var cause = exception is null ? "" : $"\n{exception}";
        if (logLevel >= LogLevel.Error)
            Console.Error.WriteLine($"error: {message}");

        lock (file)
        {
            try
            {
                if (!closed && file.BaseStream.Position < SizeLimit)
                    file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {logLevel}: {message}{cause}");
            }
            catch (IOException fault)
            {
                closed = true;
                Console.Error.WriteLine($"The log {path} cannot be written any more: {fault.Message}");
            }
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lock (file)
        {
            if (!closed)
                file.Dispose();
            closed = true;
        }
    }

    static StreamWriter Open(string path)
    {
        try
        {
            return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The log {path} cannot be written: {fault.Message}");
        }
    }
}
