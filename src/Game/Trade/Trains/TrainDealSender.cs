using Game.Data.Queries.Trains;
using Game.Net;
using Game.User.Trains;

namespace Game.Trade.Trains;

/// <summary>Sends the train station's requests.</summary>
public static class TrainDealSender
{

    /// <summary>Opens the station, asking for new trains when the player has none or all of them.</summary>
    public static void Send()
    {
        var player = Player.Instance;
        var trains = player.Get<PlayerTrainDealRecord>().Dict.Count;
        if (trains == 0 || trains == FileManager.Instance.GetDataController<TrainDealController>().GetTrainSize())
            Create(player.NinId);
        else
            Enter(player.NinId);
    }

    public static void Create(int ninId) => Send(ProtoCmd.Create(TrainDealExtension.Code, TrainDealExtension.Create, ninId));

    public static void Enter(int ninId) => Send(ProtoCmd.Create(TrainDealExtension.Code, TrainDealExtension.Enter, ninId));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
