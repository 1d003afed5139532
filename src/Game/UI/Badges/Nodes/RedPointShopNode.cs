using Game.UI.Badges.Models;
using Game.User.Shop;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while a VIP card has a reward to pick up.</summary>
public sealed class RedPointShopNode(ERedPointShop eNode = ERedPointShop.Vip) : RedPointGameNode(eNode)
{
    protected override void DoStart() => LightsWhen(ERedPointShop.Vip, _ => Player.GetController<PlayerVipController>().IsHint());
}
