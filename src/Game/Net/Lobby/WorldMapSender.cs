/*
 * Builds each lobby request as a command with the lobby's extension code, an action and the
 * player's id, adds its arguments under short keys, and hands it to the socket connector's queue.
 * Nothing is returned to the caller: replies arrive as commands, many of them handled by
 * WorldMapMain. The keys are shared with the server, so renaming one here alone breaks the
 * request.
 */
using Game.Arena.TeamUp;
using Game.Framework.Saves;
using Game.User.Teams;

namespace Game.Net.Lobby;

/// <summary>Sends the lobby's requests.</summary>
public static class WorldMapSender
{
    /// <summary>
    /// Takes the id from the player itself, so that KeepAlive and GameCore can ping without passing
    /// one.
    /// </summary>
    public static void SendPing() => SendUnmasked(Request(WorldMapExtension.PING, Player.Instance.NinId));

    public static void SendGameRevenue(int ninId) => Send(Request(WorldMapExtension.Revenue, ninId));

    public static void SendToBuyObstacle(int ninId, int groupId) =>
        Send(Request(WorldMapExtension.BuyObstacle, ninId).With("v", groupId));

    public static void SendRefreshRepository(int ninId) => Send(Request(WorldMapExtension.RefreshRepository, ninId));

    public static void DailyReset(int ninId)
    {
        // A save without a password sends an empty string, so "pwd" is present in every request.
        var password = SaveManager.Instance.GetSaveData<SVPlayerInfo>().Password ?? "";
        Send(Request(WorldMapExtension.DailyReset, ninId).With("pwd", password));
    }

    public static void SendVisitorBonus(int ninId) => Send(Request(WorldMapExtension.VisitorBonus, ninId));

    public static void SendRating(int ninId, int stars) => Send(Request(WorldMapExtension.Rating, ninId).With("d0", stars));

    public static void SendRedeemCode(int ninId, string prefix, string code) =>
        Send(Request(WorldMapExtension.RedeemCode, ninId).With("d0", prefix).With("d1", code));

    public static void SendTeamUpUpdate(int ninId, PlayerNewTeamUpController controller, TeamUpInspector inspector)
    {
        var cmd = Request(WorldMapExtension.TeamUp, ninId);
        // The controller writes the team into the command's body, so this must happen before the
        // command is queued.
        controller.Package(cmd.Obj, inspector);
        Send(cmd);
    }

    /// <summary>
    /// The first id is the one asking, "nd" the one whose profile is wanted. WorldMapMain opens the
    /// profile scene when the reply comes.
    /// </summary>
    public static void SendOpenOtherProfile(int ninId, int otherNinId) =>
        Send(Request(WorldMapExtension.ProfileOther, ninId).With("nd", otherNinId));

    public static void SendKnowledgeDirty(int ninId) =>
        SendUnmasked(Request(WorldMapExtension.KnowledgeDirty, ninId).With("nd", ninId));

    public static void SendSpin(int ninId, int eventId) => Send(Request(WorldMapExtension.Spin, ninId).With("id", eventId));

    public static void SendSpinTenTimes(int ninId, int eventId) =>
        Send(Request(WorldMapExtension.Spin10, ninId).With("id", eventId));

    public static void SendGameStep(int ninId, int stepId) => Send(Request(WorldMapExtension.GameStep, ninId).With("id", stepId));

    public static void SendAirdrop(int ninId, int airdropId) =>
        Send(Request(WorldMapExtension.Airdrop, ninId).With("id", airdropId));

    public static void SendRename(int ninId, string nickname) =>
        Send(Request(WorldMapExtension.Rename, ninId).With("nk", nickname));

    public static void SendSummary(int ninId) => Send(Request(WorldMapExtension.Summary, ninId));

    public static void SendUnlockDeco2Img(int ninId, IEnumerable<int> ids) =>
        Send(Request(WorldMapExtension.UnlockDeco2Img, ninId).WithIds(ids));

    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(WorldMapExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);

    /// <summary>
    /// For requests that run in the background, such as pings: the player should not be kept from
    /// clicking while they are under way.
    /// </summary>
    static void SendUnmasked(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd, process: false);
}
