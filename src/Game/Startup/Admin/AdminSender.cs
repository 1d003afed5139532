/*
 * Builds the admin panel's commands and queues them on the socket. Their replies come back to the
 * listeners in AdminMain under the same code and action names.
 */
using Game.Net;
using static Common.Wire.AdminExtension;

namespace Game.Startup.Admin;

/// <summary>The game master's commands. They name no player: the server takes the one of the connection.</summary>
public static class AdminSender
{
    /// <summary>
    /// Fills the id argument that ProtoCmd.Create takes, where other senders pass the player's id.
    /// </summary>
    const int NoPlayer = -1;

    public static void SendResetAllRecord() => Send(Request(ResetAllRecord));

    public static void SendResetTutorial() => Send(Request(ResetTutorial));

    public static void SendResetDailyTask() => Send(Request(ResetDailyTask));

    /// <summary>
    /// Nothing is checked here; AdminGoodsView has already refused amounts of zero or less.
    /// </summary>
    public static void SendUpdateGoods(int goodsId, int count) =>
        Send(Request(UpdateGoods).With("gid", goodsId).With("c", count));

    public static void SendResetMainTask() => Send(Request(ResetMainTask));

    public static void SendAchievementTask() => Send(Request(AchievementTask));

    /// <summary>
    /// Takes an amount of experience, not a level: AdminLevelView passes the chosen level's
    /// MinValue.
    /// </summary>
    public static void SendUpdateExp(int exp) => Send(Request(UpdateExp).With("ep", exp));

    static ProtoCmd Request(string action) => ProtoCmd.Create(Code, action, NoPlayer);

    static void Send(ProtoCmd request) => SocketConnector.Instance.SendMessageQueue(request);
}
