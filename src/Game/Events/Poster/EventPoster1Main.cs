/*
 * Builds the task poster on the shared frame of EventPosterBase, whose OnStart wires the buttons
 * and calls the OnOpen overridden here.
 */
using Game.Tasks.Lists;

namespace Game.Events.Poster;

/// <summary>The poster of the tasks of the season: its button opens the task list on the achievements.</summary>
public sealed class EventPoster1Main : EventPosterBase
{
    const int EventTasksTag = 3;

    static readonly TextId Text = new(4331);
    static readonly TextId Action = new(4332);

    [Scene(EScene.EventPosterScene_1)]
    static Node Build()
    {
        var frame = Frame("events/poster_tasks", Text, Action, null, out var open, out var close);
        return frame.Named("Poster1").With(new EventPoster1Main
        {
            currentScene = EScene.EventPosterScene_1,
            linkScene = EScene.TaskScene,
            btnClose = close,
            btnOpen = open,
        });
    }

    /// <summary>
    /// Replaces the base behaviour, so the event menu is not asked to turn to a tab; the scene
    /// change carries a callback that sends the task tag.
    /// </summary>
    protected override void OnOpen() => LoadingSceneManager.Instance.ChangeSceneAndLock(
        linkScene, SceneMode.Additive, () => TaskSender.SendEnterTask(Player.Instance.NinId, EventTasksTag));
}
