namespace Game.Net.Transport;

/// <summary>A link to the game server that carries whole messages. All its events are raised on the main thread.</summary>
public interface ITcpClient
{
    event Action<byte[]>? onReceive;
    event Action? onDisconnected;
    event Action? onConnected;

    /// <summary>An attempt to connect failed.</summary>
    event Action? onError;

    /// <summary>The server closed the link, or its stream can no longer be read.</summary>
    event Action? onDataError;

    /// <summary>True while the device has no working network.</summary>
    event Action<bool>? onWaitingForConnection;

    void Connect(string address, int port);
    void Disconnect();
    void Reconnect();
    bool IsConnected();

    /// <returns>False when the message was dropped because the link is down.</returns>
    bool Send(byte[] message);

    void Close();
    void DoUpdate();
    void Stop();
}
