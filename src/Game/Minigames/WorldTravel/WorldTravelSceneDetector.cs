/*
 * Hides the town's button when no tour runs for the player's map, and otherwise remembers the
 * scene that a click opens. DoUpdate makes that check at the start and again at each click.
 */
using Game.User.WorldTravel;

namespace Game.Minigames.WorldTravel;

/// <summary>The town's way onto the world tour: shown while a tour runs that has the player's map.</summary>
public sealed class WorldTravelSceneDetector : Engine.Core.Component
{
    public required Button btn { get; init; }
    public bool isActive { get; init; } = true;

    string? sceneName;

    protected override void OnStart()
    {
        // Switched off by its setup, the button is hidden and gets no click handler.
        if (!isActive)
        {
            btn.Node.Active = false;
            return;
        }

        DoUpdate();
        btn.Clicked += OnClick;
    }

    public void DoUpdate()
    {
        // A lookup that fails in one of the caught ways is logged and leaves the button as it was.
        try
        {
            var service = Player.Instance.GetService<PlayerWorldTravelService>();
            if (!service.IsCurrentMapActive())
            {
                DoHide();
                return;
            }

            sceneName = service.GetCurrentSceneName();
            if (sceneName is null)
                DoHide();
        }
        catch (Exception error) when (error is ArgumentException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"WorldTravelSceneDetector: {error}");
        }
    }

    public void DoHide() => btn.Node.Active = false;

    public void OnClick()
    {
        // Looked up again because the tour may have changed since the scene started.
        DoUpdate();
        if (string.IsNullOrEmpty(sceneName))
            return;
        Log.Info($"WorldTravelSceneDetector: scene name:{sceneName}");
        WorldTravelMain.DoOpen(LoadingSceneManager.ConvertStringToEScene(sceneName));
    }
}
