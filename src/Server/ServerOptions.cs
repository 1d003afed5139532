using Microsoft.Extensions.Logging.Abstractions;

namespace Server;

/// <summary>How a <see cref="LocalServer"/> is set up.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the store. It is made when missing, and only one server at a time may use it.</summary>
    public required string DataFolder { get; init; }

    public required string ContentFolder { get; init; }

    /// <summary>The router's port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>
    /// The game socket's port; 0 takes a free one. With a fixed one, clients that were playing when the server stopped
    /// resume their sessions once it runs again.
    /// </summary>
    public int GamePort { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Which arena the arena's commands serve: both speak the same codes, so one server serves one.</summary>
    public ArenaKind Arena { get; init; } = ArenaKind.New;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The game mode that the router announces: "local", "test", "review" or "prod".</summary>
    public string Mode { get; init; } = "local";

    /// <summary>The failures that are on from the start; see <see cref="LocalServer.Outages"/>.</summary>
    public Outage Outages { get; init; }

    /// <summary>Makes draws repeatable. Secrets never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>How long a game connection may take to show its session before it is closed.</summary>
    public TimeSpan SignInTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a game connection may send nothing at all; the client pings twice a minute.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>How long a peer may take in nothing of what it is sent before it is dropped.</summary>
    public TimeSpan SendTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Whether a new player starts with the tutorial to play. Most tests start past it.</summary>
    public bool TutorsNewcomers { get; init; } = true;

    /// <summary>Whether a new player joins the newcomers' programme of days. Most tests leave it out.</summary>
    public bool EnrolsNewcomers { get; init; } = true;

    /// <summary>
    /// How many stored rows are kept in memory between transactions (some 1.5 kB each), beyond which those used longest
    /// ago are read from the store again when needed. A player's town has some two hundred.
    /// </summary>
    public int KeptRows { get; init; } = 2_000;

    /// <summary>How long a caller who has used up the tries of a password waits for each further refusal.</summary>
    public TimeSpan LockedOutAnswerDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The cost of hashing a password that a person chose. Tests lower it.</summary>
    public int PasswordRounds { get; init; } = 600_000;
}
