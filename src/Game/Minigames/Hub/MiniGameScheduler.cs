/*
 * Shows a town button while its mini-game's schedule is active by the server's time, and loads the
 * game's scene additively when the access controller calls back.
 */
using Game.Data.Queries.Racing;
using Game.Framework.Timers;
using Game.Tasks.Access;

namespace Game.Minigames.Hub;

/// <summary>A town entry to one mini-game: there while its schedule's dates hold, once the button's gate is open.</summary>
public sealed class MiniGameScheduler : Component
{
    MiniGameScheduleController? controller;

    public required AccessController accessController { get; init; }
    public required EScene eScene { get; init; }
    public required int scheduleId { get; init; }

    protected override void OnStart()
    {
        controller = FileManager.Instance.GetDataController<MiniGameScheduleController>();
        accessController.OnCallback += Open;
        accessController.onPermissionUpdateEvent += Show;
        Show();
    }

    protected override void OnDestroy()
    {
        // If the access controller was destroyed first, its events are left alone.
        if (accessController.IsDestroyed)
            return;
        accessController.OnCallback -= Open;
        accessController.onPermissionUpdateEvent -= Show;
    }

    /// <summary>
    /// Runs at the start and on each permission update. While the access controller is inactive,
    /// the node's visibility is left as it stands.
    /// </summary>
    void Show()
    {
        if (accessController.Active)
            Node.Active = controller!.Active(scheduleId, GameTimeManager.Instance.GetServerTotalSeconds());
    }

    void Open() => LoadingSceneManager.Instance.ChangeScene(eScene, SceneMode.Additive);
}
