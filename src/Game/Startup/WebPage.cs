using Game.UI.Dialogs;

namespace Game.Startup;

/// <summary>Opens pages in the system's browser.</summary>
public static class WebPage
{
    /// <summary>Tells the address to open by hand, when no browser could be started; layout 1.</summary>
    public const int NoBrowserDialog = 189;

    /// <summary>
    /// Anything but a web address is refused, since the system's opener would run whatever it is given. Where no
    /// browser starts, the player is shown the address, which is also copied, to open it elsewhere.
    /// </summary>
    public static void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            if (url != "")
                Log.Warning($"This is no web address: {url}");
            return;
        }

        if (App.Current.Host.OpenUrl(address))
            return;
        App.Current.Host.Clipboard = address.AbsoluteUri;
        DialogManager.Dialogs.Show(NoBrowserDialog, [address.AbsoluteUri], null);
    }
}
