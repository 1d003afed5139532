using Game.Net;

namespace Game.Heroes.Drama;

/// <summary>Sends the requests of the story cards.</summary>
public static class DramaSender
{

    /// <summary>Asks for the cards and opens their scene.</summary>
    public static void Open(int ninId)
    {
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(DramaExtension.Code, DramaExtension.Open, ninId));
        LoadingSceneManager.Instance.ChangeScene(EScene.DramaScene, SceneMode.Additive);
    }
}
