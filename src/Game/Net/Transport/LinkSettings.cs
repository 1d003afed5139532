using System.Net.Sockets;

namespace Game.Net.Transport;

public enum ESocketType
{
    Tcp,
    Websocket,
}

/// <summary>How the link to the game server is opened, read and watched.</summary>
public sealed record LinkSettings
{
    public ESocketType socketType { get; init; }
    public ProtocolType protocolType { get; init; }

    /// <summary>The receiving thread's pause after a transient socket error.</summary>
    public int sleepIntervalMilliseconds { get; init; } = 300;

    /// <summary>The most bytes asked for in one read.</summary>
    public int packSize { get; init; } = 5120;

    /// <summary>Whether each message waits for a connectivity check, and is held back while that fails.</summary>
    public bool enableOfflineBuffer { get; init; } = true;

    public bool enableHealthCheck { get; init; } = true;

    /// <summary>Seconds between two periodic connectivity checks.</summary>
    public float pingInterval { get; init; } = 5;

    public int timeoutSeconds { get; init; } = 2;

    /// <summary>
    /// How long the server may stay silent after a write before the link counts as lost. Not every request is answered, so
    /// this must leave time for the next ping and its reply.
    /// </summary>
    public float silenceSeconds { get; init; } = 45;

    /// <summary>Addresses that answer HEAD requests, tried in order. With none, the network counts as available.</summary>
    public IReadOnlyList<string> networkTestUrl { get; init; } = [];
}
