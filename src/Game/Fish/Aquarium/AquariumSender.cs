using Game.Net;

namespace Game.Fish.Aquarium;

/// <summary>Sends the aquarium's requests.</summary>
public static class AquariumSender
{
    public const string Extension = "E";
    public const string Enter = "a";
    public const string Harvest = "d";
    public const string Refresh = "q";

    /// <param name="simulator">Has the reply worked out locally, without asking the server.</param>
    public static void SendOpen(int ninId, int buildingId, bool simulator)
    {
        var cmd = ProtoCmd.Create(Extension, Enter, ninId).With("bid", buildingId);
        if (simulator)
            SocketConnector.Instance.SendMessageQueueToSimulator(cmd, process: true, send: false);
        else
            SocketConnector.Instance.SendMessageQueue(cmd);
    }

    public static void SendRefresh(int ninId, int aquariumId, int roomId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(Extension, Refresh, ninId).With("id", aquariumId).With("rid", roomId));
}
