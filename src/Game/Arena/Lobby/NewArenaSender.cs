/*
 * Builds the arena's requests and puts them on the socket's message queue. The methods return
 * without a result; replies come back through the action listeners of NewArenaMain.
 */
using Game.Net;

namespace Game.Arena.Lobby;

/// <summary>Sends the requests of the arena.</summary>
public static class NewArenaSender
{
    public static void Enter(int ninId) => Send(Request(ArenaExtension.Enter, ninId));

    public static void Competitor(int ninId) => Send(Request(ArenaExtension.Competitor, ninId));

    public static void BuyEnergy(int ninId) => Send(Request(ArenaExtension.BuyEnergy, ninId));

    /// <summary>
    /// The rival's id, rank and bot value travel as named fields beside the player's own id, which
    /// Request puts in.
    /// </summary>
    public static void Battle(int ninId, int targetNinId, int targetRank, int bot) => Send(Request(ArenaExtension.Battle, ninId)
        .With(ArenaExtension.Target, targetNinId).With(ArenaExtension.Bot, bot).With(ArenaExtension.TargetRank, targetRank));

    public static void Profile(int ninId, int targetNinId) =>
        Send(Request(ArenaExtension.Profile, ninId).With(ArenaExtension.Target, targetNinId));

    public static void Claim(int ninId) => Send(Request(ArenaExtension.Claim, ninId));

    /// <summary>
    /// Gives each request the arena's code and the sender's id, so the callers add only what is
    /// particular to their action.
    /// </summary>
    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(ArenaExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
