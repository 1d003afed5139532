using Game.Framework.SceneLoading;
using Game.Town.Hud;

namespace Soak.Checks;

/// <summary>
/// Fails when the own town is alone on screen but its buttons stay hidden: they are the only way on to anything else,
/// and the pointer, which still reaches the town's objects, would never notice.
/// </summary>
sealed class TownButtonsCheck : ICheck
{
    /// <summary>A scene that has just closed may hand the buttons back a frame late.</summary>
    const int Grace = 3;

    int hiddenFor;

    public void AfterAction()
    {
        // Sought among the inactive too: the buttons may be put away as well as switched off.
        hiddenFor = IsAlone && Scenes.Find<MainPanel>(includeInactive: true) is { } buttons && !Canvas.Shows(buttons.Node) ? hiddenFor + 1 : 0;
        if (hiddenFor > Grace)
            throw new Finding($"The town is alone on screen, but its buttons have stayed hidden for {hiddenFor} actions.");
    }

    static bool IsAlone =>
        Town.IsOwn && !LoadingSceneManager.Instance.IsBlocking() && Scenes.Loaded is [{ Name: nameof(EScene.FarmScene) }];
}
