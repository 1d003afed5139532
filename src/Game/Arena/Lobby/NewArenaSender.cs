using Game.Net;

namespace Game.Arena.Lobby;

/// <summary>Sends the requests of the arena.</summary>
public static class NewArenaSender
{
    public const string Extension = "R";

    public static void Enter(int ninId) => SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Extension, "a", ninId));
}
