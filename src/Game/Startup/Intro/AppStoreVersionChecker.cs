namespace Game.Startup.Intro;

/// <summary>The button that sends a player with an outdated version to the store.</summary>
public sealed class AppStoreVersionChecker : Component
{
    public required Button btnConfirm;

    string hyperlink = "";

    public void SetHyperlink(string address) => hyperlink = address;

    /// <summary>The address may come from the router, and the system's opener would run any scheme it knows.</summary>
    public void OpenURL()
    {
        if (Uri.TryCreate(hyperlink, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Current.Host.OpenUrl(address);
        else if (hyperlink != "")
            Log.Warning($"The store address is no web address: {hyperlink}");
    }

    protected override void OnCreate() => btnConfirm.Clicked = OpenURL;
}
