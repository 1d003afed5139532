using Game.Startup.Deletion.Pages;
using Game.Town.Grid;
using Game.Town.Hud;
using Game.Town.Root;
using Game.User;

namespace Soak;

/// <summary>The one place that a run knows: the town, to which everything must lead back.</summary>
public static class Town
{
    public static bool IsOnline => Player.Exists && Player.Instance.IsOnline > 0;

    public static bool IsShown => IsOnline && GameRoom.Existing is { IsBuilt: true };

    public static bool IsOwn => IsShown && CurrentPlayer.Instance.IsMe();

    /// <summary>
    /// Nothing lies over the own town, nothing is carried or hidden, its objects answer the pointer and its buttons are
    /// there: a town without them has no way on to anything else.
    /// </summary>
    public static bool IsAtRest =>
        IsOwn && GameRoom.IsOnTop && !GameRoom.Instance.IsSnapToGridRunning() && !GameRoom.Instance.blockMode.Active
        && ScreenshotStatusManager.Mode == ScreenshotStatusManager.EMode.Off && HitTest.Top(Screen.Size / 2) is null
        && Scenes.Find<MainPanel>() is { Node.IsShown: true };

    /// <summary>
    /// An account whose deletion was asked for is shut out until its waiting period ends; the contact page that could
    /// keep it opens in a browser, out of reach.
    /// </summary>
    public static bool IsShutOut => Scenes.Find<DeletionAccountBlockedView>() is { Node.IsShown: true };

    public static bool RefusesWhatIsCarried =>
        IsOwn && GameRoom.Instance.snapToGrid is { Active: true, IsBlocked: true };
}
