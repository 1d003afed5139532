namespace Game.Net;

/// <summary>What the server link needs of the dialog service to keep the player informed.</summary>
public interface ILinkNotices
{
    /// <summary>The tables have been loaded, so dialogs can be shown from now on.</summary>
    void DoStart();

    /// <summary>The request mask, which blocks clicks while a reply is awaited. It is not counted and never times out.</summary>
    void SetProcessVisible(bool visible);

    /// <summary>The network-busy indicator.</summary>
    void SetNetWorkWorkingDiscoverer(bool visible);

    /// <summary>The network-busy indicator in the form that says the account has logged in elsewhere.</summary>
    void ShowRepeatedLogin();

    /// <summary>Shows a row of the dialog table. Its confirming button runs the action; any other closes it.</summary>
    void ShowDialog(int dialogId, Action onConfirm);

    void ShowBubble(int textId);

    /// <summary>Hides every dialog, the indicator and the mask.</summary>
    void Hide();
}

/// <summary>Where the dialog service makes itself known to the server link.</summary>
public static class LinkNotices
{
    static readonly PerLaunch<ILinkNotices?> Service = new();

    /// <summary>None before the dialog service exists and after it has been cleared.</summary>
    public static ILinkNotices? Current
    {
        get => Service.Value;
        set => Service.Value = value;
    }
}
