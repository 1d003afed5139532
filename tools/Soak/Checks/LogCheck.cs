using Engine.Headless;
using Microsoft.Extensions.Logging;

namespace Soak.Checks;

/// <summary>
/// Reads the log of client and server, for the tally and for the warnings that mean something is missing. Errors, which
/// include missing texts and pictures, are thrown by the stage itself.
/// </summary>
sealed class LogCheck : ICheck
{
    const string PlaceholderShown = "找不到物件";
    const string Ping = "C/b";

    readonly Tally tally;
    volatile string? complaint;
    int commands;

    public LogCheck(LogRecorder log, Tally tally)
    {
        this.tally = tally;
        log.Written += Read;
    }

    /// <summary>How many commands the server has carried out, pings aside.</summary>
    public int Commands => Volatile.Read(ref commands);

    public void AfterAction()
    {
        if (complaint is not null)
            throw new Finding(complaint);
    }

    void Read(LogLevel level, string line)
    {
        switch (line.Split(' '))
        {
            case ["The", "scene", var scene, "is", "loaded."]:
                tally.Count(Tally.Scenes, scene);
                break;
            case ["Handled", var command and not Ping]:
                tally.Count(Tally.Commands, command);
                Interlocked.Increment(ref commands);
                break;
            case ["Refused", var command, var reason, ..]:
                tally.Count(Tally.Refused, command + reason);
                break;
            case ["The", "command", var command, "is", "unknown."]:
                complaint = $"The server does not know the command {command}.";
                break;
            case [PlaceholderShown, ..]:
                complaint = $"A picture is missing: {line}";
                break;
        }
    }
}
