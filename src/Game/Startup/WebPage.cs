namespace Game.Startup;

/// <summary>Opens pages in the system's browser.</summary>
public static class WebPage
{
    /// <summary>Anything but a web address is refused, since the system's opener would run whatever it is given.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Current.Host.OpenUrl(address);
        else if (url != "")
            Log.Warning($"This is no web address: {url}");
    }
}
