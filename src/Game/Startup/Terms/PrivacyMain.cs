using Game.UI.Dialogs;

namespace Game.Startup.Terms;

/// <summary>The screen on which the player accepts the terms.</summary>
public sealed class PrivacyMain : Component
{
    public required PrivacyView view;

    protected override void OnStart()
    {
        DialogManager.Instance.SetProcessVisible(false);
        view.Model = new PrivacyViewModel();
        view.Reveal();
    }
}
