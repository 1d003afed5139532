using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Shop;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while a VIP card has a reward to pick up.</summary>
sealed class RedPointShopModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Shop)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetLit(Player.GetController<PlayerVipController>().IsHint());
}
