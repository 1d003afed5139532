using Game.Tasks.Story;

namespace Game.Tasks.Guides;

/// <summary>Closes a feature's first-visit guide once its story moves on past its chapter.</summary>
public sealed class GuideHandler : Component
{
    public required StoryDirector director { get; init; }

    protected override void OnStart() => director.OnOnNextChapter += OnUnloadScene;

    protected override void OnDestroy() => director.OnOnNextChapter -= OnUnloadScene;

    public void OnUnloadScene()
    {
        director.OnOnNextChapter -= OnUnloadScene;
        var loader = LoadingSceneManager.Instance;
        loader.UnloadScene(loader.GetCurrentScene());
    }
}
