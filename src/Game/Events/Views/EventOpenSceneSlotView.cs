namespace Game.Events.Views;

/// <summary>A button that opens a fixed scene.</summary>
public sealed class EventOpenSceneSlotView : Component
{
    public required EScene nextScene { get; init; }
    public required Button btn { get; init; }

    protected override void OnStart() => btn.Clicked += () => LoadingSceneManager.Instance.ChangeScene(nextScene, SceneMode.Additive);
}
