using Game.Data.Tasks;

namespace Game.Tasks.Storyboards;

/// <summary>Plays the picture story of a story task whose reward has just been claimed, when it has one.</summary>
public sealed class TaskStoryboardController
{
    readonly LoadingSceneManager loader;
    readonly MainTaskStoryEventObject storyEvents;

    public TaskStoryboardController(LoadingSceneManager loader, MainTaskStoryEventObject storyEvents)
    {
        (this.loader, this.storyEvents) = (loader, storyEvents);
        OnPlay = Play;
    }

    public Action<int> OnPlay { get; }

    public void Play(int taskId)
    {
        if (!storyEvents.ContainsKey(taskId))
            return;
        var sceneName = storyEvents.Get(taskId).SceneName;
        Log.Info($"TaskStoryboardController::taskId:{taskId}, sceneName:{sceneName}");
        if (Enum.TryParse<EScene>(sceneName, out var scene) && Scenes.Exists(sceneName))
            loader.ChangeScene(scene, SceneMode.Additive);
    }
}
