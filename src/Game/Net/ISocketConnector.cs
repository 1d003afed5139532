namespace Game.Net;

/// <summary>The client's one connection to the game server.</summary>
public interface ISocketConnector
{
    event Action? onConnected;
    event Action? onDisconnected;
    event Action? onMaintain;

    /// <summary>The server sent something that is no envelope.</summary>
    event Action? onFailed;

    void Init();
    bool IsConnected();
    void Reconnect();
    void Connect(string address, int port);
    void Disconnect();
    void SendMessageQueue(ProtoCmd cmd, bool process);
    void SendMessageQueueToSimulator(ProtoCmd cmd, bool process, bool send);
    void SendToSimulator(ProtoCmd cmd);
}
