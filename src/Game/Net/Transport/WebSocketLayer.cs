using System.Text;

namespace Game.Net.Transport;

/// <summary>A test transport to a WebSocket server on this machine: binary messages out, text messages in.</summary>
public sealed class WebSocketLayer(string url) : ITcpClient
{
    public const string LocalServer = "ws://127.0.0.1:18484";

    WebSocketService? service;

    public event Action<byte[]>? onReceive;
    public event Action? onDisconnected;
    public event Action? onConnected;
    public event Action? onError;

    // This transport reports every closure as a disconnection and makes no connectivity checks.
    event Action? ITcpClient.onDataError { add { } remove { } }
    event Action<bool>? ITcpClient.onWaitingForConnection { add { } remove { } }

    public void Connect(string address, int port) => Reconnect();

    /// <summary>Whatever the earlier socket has yet to report is dropped with it.</summary>
    public void Reconnect()
    {
        service?.Close();
        service = new WebSocketService
        {
            OnOpen = () => onConnected?.Invoke(),
            OnMessage = text => onReceive?.Invoke(Encoding.ASCII.GetBytes(text)),
            OnClose = () => onDisconnected?.Invoke(),
            OnRefused = () => onError?.Invoke(),
        };
        service.Connect(url);
    }

    public bool IsConnected() => service is { IsOpen: true };

    public bool Send(byte[] message) => service?.Send(message) ?? false;

    public void DoUpdate() => service?.ReportNext();

    public void Disconnect() => service?.Close();

    public void Close() => Disconnect();

    public void Stop() => Disconnect();
}
