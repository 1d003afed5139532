namespace Game.Startup.Intro;

/// <summary>The button that sends a player with an outdated version to the store.</summary>
public sealed class AppStoreVersionChecker : Component
{
    public required Button btnConfirm;

    string hyperlink = "";

    public void SetHyperlink(string address) => hyperlink = address;

    public void OpenURL() => WebPage.Open(hyperlink);

    protected override void OnCreate() => btnConfirm.Clicked = OpenURL;
}
