/*
 * Loads a banner template once at start, from the folder that matches the scope and current
 * language, and puts its sprite on the target image. If the load yields nothing, the image keeps
 * what it had.
 */
using Engine.Widgets;
using Game.Framework.Configuration;
using Game.Framework.Localisation;

namespace Game.Framework.Content;

/// <summary>Fills an image with a banner in the player's language.</summary>
public sealed class ContentBannerLoader : Component
{
    public required Image targetImg;
    public required string bannerName;
    public required AssetBundleName.EScope bundleScopeName;

    protected override void OnStart()
    {
        var folder = AssetBundleName.GetScopeData(bundleScopeName, LocalizationUtils.GetLanguageType());
        // Folder and name are joined without a separator, so the folder must bring its own.
        ContentBridge.Instance.LoadAssetAsync<Template>(folder, bannerName, (_, banner) =>
        {
            if (banner is null)
                return;
            targetImg.Sprite = banner.Build().Get<Image>().Sprite;
            ContentBridge.Instance.Release(banner);
        });
    }
}
