/*
 * Sorts log lines into counts, handled commands and a complaint. Read runs whenever the log raises
 * Written and throws nothing itself; AfterAction later throws the complaint or hands the queued
 * commands to the curiosity, which credits its recent steps with them.
 */
using System.Collections.Concurrent;
using Engine.Headless;
using Microsoft.Extensions.Logging;

namespace Soak.Checks;

/// <summary>
/// Reads the log of client and server, for the commands and for the warnings that mean something is missing. Errors,
/// which include missing texts and pictures, are thrown by the stage itself.
/// </summary>
sealed class LogCheck : ICheck
{
    const string PlaceholderShown = "No object for goodsId:";
    const string Ping = "C/b";

    readonly Tally tally;
    readonly Curiosity curiosity;
    /// <summary>
    /// Held back until AfterAction, since Curiosity keeps plain dictionaries and lists that must
    /// not change while it chooses.
    /// </summary>
    readonly ConcurrentQueue<string> commands = new();
    /// <summary>
    /// Never cleared; a later complaint replaces an earlier one.
    /// </summary>
    volatile string? complaint;

    public LogCheck(LogRecorder log, Tally tally, Curiosity curiosity)
    {
        (this.tally, this.curiosity) = (tally, curiosity);
        log.Written += Read;
    }

    public void AfterAction()
    {
        if (complaint is not null)
            throw new Finding(complaint);
        while (commands.TryDequeue(out var command))
            curiosity.NoteCommand(command);
    }

    void Read(LogLevel level, string line)
    {
        switch (line.Split(' '))
        {
            case ["The", "scene", var scene, "is", "loaded."]:
                tally.Count(Tally.Scenes, scene);
                break;
            // Takes lines of exactly two words; "Handled C/b" matches no case, so pings are
            // neither counted nor credited.
            case ["Handled", var command and not Ping]:
                tally.Count(Tally.Commands, command);
                commands.Enqueue(command);
                break;
            // Only the first word of the reason enters the key.
            case ["Refused", var command, var reason, ..]:
                tally.Count(Tally.Refused, command + reason);
                break;
            case ["The", "command", var command, "is", "unknown."]:
                complaint = $"The server does not know the command {command}.";
                break;
            case [..] when line.StartsWith(PlaceholderShown, StringComparison.Ordinal):
                complaint = $"A picture is missing: {line}";
                break;
        }
    }
}
