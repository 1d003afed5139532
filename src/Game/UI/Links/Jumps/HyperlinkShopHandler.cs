using Game.Data.Shop;
using Game.Framework.EventBus;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the shop on the tab that the row names.</summary>
sealed class HyperlinkShopHandler(MaterialHyperlinkDef def) : HyperlinkAbstract(def, EScene.ShopScene)
{
    public override void Execute() => Notification.Instance.OpenShop(Def.ParamValue);
}
