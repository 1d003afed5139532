namespace Game.Startup.Portal.Settings;

/// <summary>The portal settings of every mode, and the app's ids with the desktop store.</summary>
public sealed class VelmuraSettingAssetMgr
{
    const VelmuraSettingManager.EMode Mode = VelmuraSettingManager.EMode.Production;

    public required VelmuraSettingAsset[] settings;
    public bool steamLaunchMode;
    public int steamTestAppId;
    public int steamReleaseAppId;

    public int SteamAppId => steamLaunchMode ? steamReleaseAppId : steamTestAppId;

    /// <summary>The production settings, whatever the deployment.</summary>
    public VelmuraSettingAsset Find()
    {
        Log.Info($"find by mode:{Mode}");
        foreach (var asset in settings)
        {
            if (asset.mode == Mode)
                return asset;
        }

        throw new InvalidOperationException($"not found by mode:{Mode}");
    }
}
