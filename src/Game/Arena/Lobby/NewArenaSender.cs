using Game.Net;

namespace Game.Arena.Lobby;

/// <summary>Sends the requests of the arena.</summary>
public static class NewArenaSender
{

    public static void Enter(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(ArenaExtension.Code, ArenaExtension.Enter, ninId));
}
