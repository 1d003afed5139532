/*
 * Decides once, at start, whether the button shows: the event's schedule must be active and so
 * must the access controller. A schedule that starts or ends later changes nothing until the
 * component starts again.
 */
using Game.Data.Queries.Events;
using Game.Tasks.Access;

namespace Game.Events;

/// <summary>An entry button of the town that is there only while its event runs, and opens the event's scene.</summary>
public sealed class NewScheduleDisplayController : Component
{
    public required int eventId { get; init; }
    public required Node body { get; init; }
    public required AccessController accessController { get; init; }
    public required EScene scene { get; init; }
    public bool forceHide { get; init; }

    protected override void OnStart()
    {
        body.Active = false;
        if (FileManager.Instance.GetDataController<EventNewScheduleController>().Active(eventId))
        {
            if (!accessController.Active)
                return;
            body.Active = true;
            accessController.OnCallback += OnOpen;
        }
        // Comes last so that it overrides a running event; the click handler stays subscribed,
        // only the body is hidden.
        if (forceHide)
            body.Active = false;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so a button that stayed hidden
        // needs no check.
        if (!accessController.IsDestroyed)
            accessController.OnCallback -= OnOpen;
    }

    void OnOpen() => LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
}
