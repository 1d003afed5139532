using Game.Framework.Configuration;

namespace Game.Trade.Shop;

/// <summary>How the shop is set up in this deployment. A test deployment takes no payments, so its paid offers are locked.</summary>
public sealed class ShopSettingController : Component
{
    public bool test { get; init; }

    public static ShopSettingController ForDeployment() => new() { test = GameConfig.Instance.IsTestMode() };
}
