using System.Runtime.CompilerServices;
using Common.Dates;
using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>
/// The log of one run. The run before keeps its log beside it, so that a launch that went wrong can still be looked into
/// after the next. A full log moves aside to its earlier part and starts again, so that the latest lines are always
/// kept. Errors also go to the terminal. Any thread may write to it.
/// </summary>
public sealed class FileLog(string path) : ILogger, IDisposable
{
    const long SizeLimit = 8 << 20;

    readonly Lock writing = new();
    StreamWriter file = Open(path);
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
            Complain($"error: {message}");

        lock (writing)
        {
            try
            {
                if (closed)
                    return;
                if (file.BaseStream.Position >= SizeLimit)
                    StartAgain();
                file.WriteLine($"{DateText.TimeOfDay(DateTime.Now)} {logLevel}: {message}{cause}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or LaunchException)
            {
                closed = true;
                Complain($"The log {path} cannot be written any more: {fault.Message}");
            }
        }
    }

    /// <summary>
    /// Writes a line to the standard error. It stands apart, never inlined, so that compiling <see cref="Log"/> again, as
    /// the JIT does with a method that runs often, does not load the console's library for lines that are seldom written.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Complain(string line) => Console.Error.WriteLine(line);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        lock (writing)
        {
            if (!closed)
                file.Dispose();
            closed = true;
        }
    }

    /// <summary>Where the log of the run before is kept: "log.txt" becomes "log.previous.txt".</summary>
    public static string PreviousOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}.previous{Path.GetExtension(path)}");

    /// <summary>Where the earlier part of a full log goes: "log.txt" becomes "log.earlier.txt".</summary>
    public static string EarlierPartOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}.earlier{Path.GetExtension(path)}");

    void StartAgain()
    {
        file.Dispose();
        File.Move(path, EarlierPartOf(path), overwrite: true);
        file = Open(path);
        file.WriteLine($"{DateText.TimeOfDay(DateTime.Now)} Information: The log was full; its earlier part is {EarlierPartOf(path)}.");
    }

    static StreamWriter Open(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, PreviousOf(path), overwrite: true);
            return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The log {path} cannot be written: {fault.Message}");
        }
    }
}
