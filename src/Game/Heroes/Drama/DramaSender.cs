using Game.Net;

namespace Game.Heroes.Drama;

/// <summary>Sends the requests of the story cards and the badge puzzles.</summary>
public static class DramaSender
{
    /// <summary>Asks for the cards and opens their scene; the reply waits until the scene listens.</summary>
    public static void Open(int ninId) => SendAndOpen(Request(DramaMain.Open, ninId));

    public static void Exchange(int ninId, int heroGoodsId, int goodsId, int count) => SendAndOpen(Request(DramaMain.Exchange, ninId)
        .With(DramaExtension.Id, heroGoodsId).With(DramaExtension.Goods, goodsId).With(DramaExtension.Count, count));

    /// <param name="heroPk">The player's story row of the hero.</param>
    /// <param name="fishPk">One of the player's fish of the hero's kind, or 0.</param>
    public static void UnlockStory(int ninId, int heroPk, int fishPk) =>
        SendAndOpen(Request(DramaMain.Unlock, ninId).With(DramaExtension.Id, heroPk).With(DramaExtension.Fish, fishPk));

    public static void BuyEnergy(int ninId) => SendAndOpen(Request(DramaMain.BuyEnergy, ninId));

    public static void UnlockedBadgePuzzle(int ninId, int id) =>
        SocketConnector.Instance.SendMessageQueue(Request(DramaMain.UnlockedBadgePuzzle, ninId).With(DramaExtension.Id, id));

    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(DramaExtension.Code, action, ninId);

    /// <summary>The loader ignores the scene while it is the topmost, so requests from inside it load nothing.</summary>
    static void SendAndOpen(ProtoCmd request)
    {
        SocketConnector.Instance.SendMessageQueue(request);
        LoadingSceneManager.Instance.ChangeScene(EScene.DramaScene, SceneMode.Additive);
    }
}
