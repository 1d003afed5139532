/*
 * Adds up frame time and sends a lobby ping once the interval is reached with the link up.
 */
using Game.Net.Lobby;

namespace Game.Net.Session;

/// <summary>Pings the game server at intervals while connected.</summary>
public sealed class KeepAlive : Component
{
    float elapsed;

    public float intervalSeconds { get; init; } = 30;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        // Time keeps adding up while offline, so after 45 seconds without a link the first
        // connected frame pings at once.
        if (elapsed < intervalSeconds || SocketConnector.Existing?.IsConnected() != true)
            return;
        WorldMapSender.SendPing();
        elapsed = 0;
    }
}
