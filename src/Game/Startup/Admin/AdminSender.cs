using Game.Net;

namespace Game.Startup.Admin;

/// <summary>The game master's commands. They name no player: the server takes the one of the connection.</summary>
public static class AdminSender
{
    public const string Extension = "J";
    public const string ResetAllRecord = "a";
    public const string ResetTutorial = "b";
    public const string ResetDailyTask = "c";
    public const string UpdateGoods = "d";
    public const string ResetMainTask = "e";
    public const string AchievementTask = "f";
    public const string UpdateExp = "g";

    const int NoPlayer = -1;

    public static void SendResetAllRecord() => Send(Request(ResetAllRecord));

    public static void SendResetTutorial() => Send(Request(ResetTutorial));

    public static void SendResetDailyTask() => Send(Request(ResetDailyTask));

    public static void SendUpdateGoods(int goodsId, int count) =>
        Send(Request(UpdateGoods).With("gid", goodsId).With("c", count));

    public static void SendResetMainTask() => Send(Request(ResetMainTask));

    public static void SendAchievementTask() => Send(Request(AchievementTask));

    public static void SendUpdateExp(int exp) => Send(Request(UpdateExp).With("ep", exp));

    static ProtoCmd Request(string action) => ProtoCmd.Create(Extension, action, NoPlayer);

    static void Send(ProtoCmd request) => SocketConnector.Instance.SendMessageQueue(request);
}
