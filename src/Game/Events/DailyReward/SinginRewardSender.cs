using Game.Net;
using static Common.Wire.SinginRewardExtension;

namespace Game.Events.DailyReward;

/// <summary>Sends the requests of the daily sign-in calendar.</summary>
public static class SinginRewardSender
{
    public const string Extension = Code;

    public static void SendOpen(int ninId) => Send(ProtoCmd.Create(Code, Open, ninId));

    public static void SendDailySingin(int ninId) => Send(ProtoCmd.Create(Code, SignIn, ninId));

    /// <param name="index">The missed day.</param>
    public static void SendComplement(int ninId, int index) => Send(ProtoCmd.Create(Code, Complement, ninId).With("d0", index));

    /// <param name="index">The streak reward's place in the row, from 0.</param>
    public static void SendContinueSingin(int ninId, int index) =>
        Send(ProtoCmd.Create(Code, ContinueSignIn, ninId).With("d0", index));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
