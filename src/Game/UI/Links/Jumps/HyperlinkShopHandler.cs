using Game.Data.Shop;
using Game.Framework.EventBus;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the shop on the tab that the row names.</summary>
sealed class HyperlinkShopHandler(MaterialHyperlinkDef def) : HyperlinkSceneHandler(def, EScene.ShopScene)
{
    protected override void DoExecute() => Notification.Instance.OpenShop(Def.ParamValue);
}
