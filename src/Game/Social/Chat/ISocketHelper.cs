/*
 * Carries bytes and text between the chat and a connection. Init takes the address that
 * ConnectAsync then uses; arrivals and state changes come back through the callbacks.
 */
namespace Game.Social.Chat;

/// <summary>The chat's transport.</summary>
public interface ISocketHelper
{
    Action<byte[]>? OnReceiveByte { get; set; }
    Action<string>? OnReceiveText { get; set; }
    Action? OnConnected { get; set; }
    Action? OnDisconnected { get; set; }

    bool Connected { get; }

    void Init(string address);

    void ConnectAsync();

    void CloseAsync();

    void SendAsync(byte[] bytes);

    void ReconnectAsync();

    void Destroy();
}
