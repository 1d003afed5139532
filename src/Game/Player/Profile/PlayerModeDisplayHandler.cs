using Game.Town.Hud;

namespace Game.User.Profile;

/// <summary>Hides its node while the player takes a screenshot of their own town.</summary>
public sealed class PlayerModeDisplayHandler : Component
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnStart() => ScreenshotStatusManager.onUpdate += OnModeChanged;

    // Not when disabled: hiding disables it, and it has to hear the screenshot end.
    protected override void OnDestroy() => ScreenshotStatusManager.onUpdate -= OnModeChanged;

    void OnModeChanged(ScreenshotStatusManager.EMode mode)
    {
        if (CurrentPlayer.Instance.IsMe())
            Node.Active = mode == ScreenshotStatusManager.EMode.Off;
    }
}
