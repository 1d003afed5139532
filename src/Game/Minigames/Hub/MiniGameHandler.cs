using Game.Data.Queries.Racing;
using Game.Framework.Timers;
using Game.Tasks.Access;

namespace Game.Minigames.Hub;

/// <summary>The town's entry to the mini-games: there while any of them is scheduled, and it opens the hub.</summary>
public sealed class MiniGameHandler : Component
{
    MiniGameScheduleController? controller;

    public required AccessController accessController { get; init; }
    public EScene eScene { get; init; } = EScene.MiniGameSelectorScene;

    protected override void OnStart()
    {
        controller = FileManager.Instance.GetDataController<MiniGameScheduleController>();
        accessController.OnCallback += Open;
        // The button's gate decides how it shows otherwise.
        if (!controller.AnyOpen(GameTimeManager.Instance.GetServerTotalSeconds()))
            Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (!accessController.IsDestroyed)
            accessController.OnCallback -= Open;
    }

    void Open() => LoadingSceneManager.Instance.ChangeScene(eScene, SceneMode.Additive);
}
