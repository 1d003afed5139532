using Game.Net.Simulation;
using Game.UI.FlyRewards;

namespace Game.Net.Session;

/// <summary>The scene that brings the server link's singletons. The game core then opens the login scene.</summary>
public static class LoaderScene
{
    /// <summary>The connector comes first, because the game core subscribes to it as it is created.</summary>
    [Scene(EScene.LoaderScene)]
    public static Node Build() => new(
        "Loader",
        FlyDummyManager.Build(),
        new Node(nameof(SocketConnector)).With(new SocketConnector(), new KeepAlive()),
        new Node(nameof(SimulatorManager)).With(new SimulatorManager()),
        new Node(nameof(GameCore)).With(new GameCore()));
}
