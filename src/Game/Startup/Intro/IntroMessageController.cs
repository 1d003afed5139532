/*
 * Switches between the intro's notices by position alone: Hide moves them all far off, and Show
 * does so first and then brings one to the origin. The panels stay active throughout.
 */
namespace Game.Startup.Intro;

/// <summary>The intro's message panels, of which at most one shows.</summary>
public sealed class IntroMessageController : Component
{
    static readonly Vector3 Parked = new(10000);

    public required Node versionCheck;
    public required Node downloadAsset;
    public required HttpContentMessage serverShutdown;
    public required Node downloadFailed;
    public required Node signInFailed;
    public required Node signInLost;

    public enum EMessagePanel
    {
        /// <summary>
        /// The values index Panels, so a new one needs its node at the same position there.
        /// </summary>
        VersionCheck,
        DownloadAsset,
        ServerShutdown,
        DownloadFailed,
        SignInFailed,
        SignInLost,
    }

    /// <summary>In the order of <see cref="EMessagePanel"/>.</summary>
    public Node[] Panels => [versionCheck, downloadAsset, serverShutdown.Node, downloadFailed, signInFailed, signInLost];

    public void Show(EMessagePanel panel)
    {
        Hide();
        Panels[(int)panel].LocalPosition = Vector3.Zero;
        // The notice is requested anew at each showing; until it arrives the label keeps its
        // present text.
        if (panel == EMessagePanel.ServerShutdown)
            serverShutdown.Request();
    }

    public void Hide()
    {
        foreach (var panel in Panels)
            panel.LocalPosition = Parked;
    }
}
