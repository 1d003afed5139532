using Game.Net;

namespace Game.Fish.Aquarium;

/// <summary>Sends the aquarium's requests.</summary>
public static class AquariumSender
{
    public const string Extension = "E";
    public const string Enter = "a";
    public const string Harvest = "d";
    public const string Refresh = "q";

    public static void SendRefresh(int ninId, int aquariumId, int roomId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(Extension, Refresh, ninId).With("id", aquariumId).With("rid", roomId));
}
