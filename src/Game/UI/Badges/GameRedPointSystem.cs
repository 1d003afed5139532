using Game.Net.Dispatch;
using Game.UI.Badges.Models;
using Game.UI.Badges.Tree;

namespace Game.UI.Badges;

/// <summary>Keeps the game's badges fresh. They always count the logged-in player's records, whichever town is shown.</summary>
public sealed class GameRedPointSystem : RedPointSystemBase
{
    int queued;

    /// <summary>The system of the loaded town, if there is one.</summary>
    public static GameRedPointSystem? Existing => Scenes.FindByTag(RedPointSystem.GameTag)?.Find<GameRedPointSystem>();

    public static GameRedPointSystem Build() => new Node("Badges").Tagged(RedPointSystem.GameTag).Add(new GameRedPointSystem());

    /// <summary>Queues a refresh; one runs each frame.</summary>
    public void DoUpdate() => queued++;

    protected override void OnCreate() => InitTree(RedPointTreeMap.Create(typeof(ERedPointLobby)));

    protected override void OnStart()
    {
        if (!CurrentPlayer.Instance.IsMe())
            return;
        ExtensionProxy.Register(OnCommandHandled);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (queued == 0)
            return;
        queued--;
        Refresh();
    }

    protected override void OnDestroy() => ExtensionProxy.Unregister(OnCommandHandled);

    void OnCommandHandled(ProtoCmd cmd) => Refresh();

    void Refresh() => Notify(Player.Instance.GetPlayerBank());
}
