namespace Game.Social.Chat;

public enum ESocketType : byte
{
    Web,
    Tcp,
    Udp,
}

/// <summary>The chat's one connection, over whichever transport its kind has.</summary>
public sealed class WebSocketService
{
    ISocketHelper? helper;

    /// <exception cref="SocketNullArgs">The kind has no transport here.</exception>
    public void Init(string address, ESocketType type, Action onConnected, Action<byte[]> onReceive, Action onDisconnected)
    {
        helper = type == ESocketType.Web ? new WebSocketHelper() : throw new SocketNullArgs("No ISocketHelper for this kind of socket");
        helper.Init(address);
        (helper.OnConnected, helper.OnReceiveByte, helper.OnDisconnected) = (onConnected, onReceive, onDisconnected);
    }

    public void Connect() => helper?.ConnectAsync();

    public void ReconnectAsync() => helper?.ReconnectAsync();

    public void CloseAsync() => helper?.CloseAsync();

    public bool IsConnected() => helper?.Connected ?? false;

    /// <summary>Sends only on an open socket; otherwise the bytes are dropped.</summary>
    public void SendAsync(byte[] bytes)
    {
        if (IsConnected())
            helper!.SendAsync(bytes);
    }

    public void Destroy()
    {
        helper?.Destroy();
        helper = null;
    }
}
