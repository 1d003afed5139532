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

    /// <param name="ninId">The owner of the fish.</param>
    public static void SendMovedOut(int ninId, int fishId) => Send(AquariumExtension.MovedOut, ninId, fishId);

    public static void SendQuicklyCompleted(int ninId, int fishId) => Send(AquariumExtension.QuicklyCompleted, ninId, fishId);

    /// <param name="simulator">Only works out the rewards locally; otherwise the server is asked as well.</param>
    public static void SendHarvest(int ninId, int fishId, bool simulator)
    {
        var cmd = ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.Harvest, ninId).With("id", fishId);
        if (simulator)
            SocketConnector.Instance.SendToSimulator(cmd);
        else
            SocketConnector.Instance.SendMessageQueueToSimulator(cmd, process: false, send: true);
    }

    /// <param name="fishIds">One id for each pellet eaten, in the order they were eaten.</param>
    public static void SendFeedingFeed(int ninId, IEnumerable<int> fishIds) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.FeedingFeed, ninId).WithIds(fishIds), process: false);

    public static void SendAutoDeleteFeed(int ninId, int feedGoodsId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.AutoDeleteFeed, ninId).With("gid", feedGoodsId), process: false);

    public static void SendHarvestAll(int ninId, IEnumerable<int> fishIds) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.HarvestAll, ninId).WithIds(fishIds));

    /// <param name="feedGoodsId">The food sold.</param>
    /// <param name="order">The offer's number in the feed store.</param>
    public static void SendBuyFeed(int ninId, int feedGoodsId, int order) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.BuyFeed, ninId).With("gid", feedGoodsId).With("o", order));

    public static void SendRefresh(int ninId, int aquariumId, int roomId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.Refresh, ninId).With("id", aquariumId).With("rid", roomId));

    /// <summary>A friend harvests the finished fish of a visited aquarium.</summary>
    /// <param name="targetNinId">The aquarium's owner.</param>
    public static void SendHelpHelperHarvest(int ninId, int targetNinId, int aquariumGoodsId, IEnumerable<int> fishIds) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.HelpHarvestAll, ninId)
            .With("tnd", targetNinId).With("id", aquariumGoodsId).WithIds(fishIds));

    public static void SendFeedingAll(int ninId, IEnumerable<int> fishIds) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(AquariumExtension.Code, AquariumExtension.FeedingAll, ninId).WithIds(fishIds));

    static void Send(string action, int ninId, int fishId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(AquariumExtension.Code, action, ninId).With("id", fishId));
}
