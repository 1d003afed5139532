/*
 * Runs one scene-opening step and looks up onCompleted only when that step ends, so the handler
 * set at that moment is called.
 */
namespace Game.Tasks.Tutorial;

/// <summary>Opens a scene.</summary>
public sealed class GameNavigationEnterTrigger(EScene scene, Action? callback, bool sceneModeCallback) : IGameNavigationTrigger
{
    public override void Execute() =>
        new NavigationEnterSceneHandler(scene, callback, sceneModeCallback) { Complete = () => onCompleted?.Invoke() }.Execute();
}
