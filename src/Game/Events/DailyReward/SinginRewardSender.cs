using Game.Net;

namespace Game.Events.DailyReward;

/// <summary>Sends the requests of the daily sign-in calendar.</summary>
public static class SinginRewardSender
{

    public static void SendOpen(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(SinginRewardExtension.Code, SinginRewardExtension.Open, ninId));
}
