using Game.Net;

namespace Game.Fish.Aquarium;

/// <summary>Sends the aquarium's requests.</summary>
public static class AquariumSender
{
    /// <param name="simulator">Has the reply worked out locally, without asking the server.</param>
    public static void SendOpen(int ninId, int buildingId, bool simulator)
    {
        var cmd = ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.Enter, ninId).With("bid", buildingId);
        if (simulator)
            SocketConnector.Instance.SendMessageQueueToSimulator(cmd, process: true, send: false);
        else
            SocketConnector.Instance.SendMessageQueue(cmd);
    }

    public static void SendRefresh(int ninId, int aquariumId, int roomId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.Refresh, ninId).With("id", aquariumId).With("rid", roomId));
}
