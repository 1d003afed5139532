/*
 * Registers the background scene and, when it starts, asks LoadingSceneManager to load each
 * service named in assetNames. The loads are only requested here: nothing waits for them, and no
 * result is handed back.
 */
using Game.Events.Adverts;
using Game.Events.Tracking;
using Game.Events.Tracking.Hub;
using Game.UI.Dialogs;

namespace Game.Startup.Intro;

/// <summary>Creates the long-lived services that the intro can do without.</summary>
public sealed class BackgroundLoadingMain : Component
{
    const string Dialogs = "Services/Dialogs";

    public required string[] assetNames;

    [Scene(EScene.BackgroundLoadingScene)]
    static Node Build() =>
        new Node("BackgroundLoading").With(new BackgroundLoadingMain
        {
            assetNames =
        [
            Dialogs, OmbraAnalyticsManager.Address, EventTrackManager.Address, AdNetworkBridge.Address,
        ]
        });

    /// <summary>
    /// The constant names this template and the first entry of assetNames, so both must change
    /// together.
    /// </summary>
    [Template(Dialogs)]
    static Node BuildDialogs() => DialogManager.Build();

    protected override void OnStart()
    {
        foreach (var name in assetNames)
            LoadingSceneManager.Instance.LoadSceneObjectAsync(name);
    }
}
