/*
 * Passes the enter request to Load, which drops it when the shop scene is already on top.
 */
using Game.Trade.DollShop;

namespace Game.Tasks.Navigation;

/// <summary>Opens the doll shop.</summary>
public sealed class NavigationTrigger15 : IAreaTrigger
{
    public void Execute() =>
        NavigationTriggerManager.Load(EScene.DollShopScene, () => DollShopSender.Enter(Player.Instance.NinId));
}
