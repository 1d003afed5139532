/*
 * Loads the set scene on a click, additively unless mode says otherwise, with no check of the
 * player's level.
 */
namespace Game.UI.SceneParts;

/// <summary>A button that opens a scene.</summary>
public sealed class OpenSceneComponent : Component
{
    public required EScene sceneName;
    public required Button btnOpen;
    public SceneMode mode = SceneMode.Additive;

    protected override void OnStart() => btnOpen.Clicked += () => LoadingSceneManager.Instance.ChangeScene(sceneName, mode);
}
