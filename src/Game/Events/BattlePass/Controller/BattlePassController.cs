/*
 * Reads the pass's experience, tier and premium flag from the player's service and pushes them
 * into the head view. The constructor wires closing and buying, draws once, and gives the product
 * its id when the view's deal package is on offer. Nothing here listens for changes, so Update
 * must be called again after the player's row changes.
 */
using Game.Data.Queries.BattlePass;
using Game.Framework.Saves;
using Game.Trade.Shop.Deals;
using Game.Trade.Shop.Purchases;
using Game.User.BattlePass;
using Game.User.Registries;
using HeadView = Game.Events.BattlePass.View.BattlePass;

namespace Game.Events.BattlePass.Controller;

/// <summary>Draws the head of the pass from the player's row, and sells the premium track through the shop.</summary>
public sealed class BattlePassController
{
    const int LastBarTier = 9999;

    readonly HeadView view;
    readonly int passId;
    readonly BattlePassService passes;
    readonly PlayerBattlePassService playerPasses;
    readonly Player player;

    public Action? onClosed { get; set; }

    public BattlePassController(int passId, HeadView view, FileManager registry, Player player, DealPackageManager? dealPackageManager)
    {
        (this.view, this.passId, this.player) = (view, passId, player);
        passes = registry.GetManager<BattlePassService>();
        playerPasses = player.GetService<PlayerBattlePassService>();
        // Wrapped in a lambda so that onClosed is read at the time of the click and may be set
        // after construction.
        view.onClosed = () => onClosed?.Invoke();
        Update();
        view.onBuy = OnBuy;

        // Without the town's deal packages, the premium box has nothing to sell and its button answers so.
        if (dealPackageManager?.ContainsByPackageId(view.DealPackageId) == true)
        {
            var service = dealPackageManager.GetServiceByPackageId(view.DealPackageId);
            view.ProductObject.ProductId = service.GetProductId();
            PurchaseManager.Find()?.Binding(
                SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username ?? "", player.NinId, service.GetLocale(), service.GetId(),
                view.ProductObject);
        }
    }

    public void Update()
    {
        var (xp, tier) = (playerPasses.GetXp(passId), playerPasses.GetCurrentTierId(passId));
        // The clamped tier only picks which maximum the bar uses. A player at tier 0 gets tier 1's
        // maximum, while the label still shows 0.
        var barTier = Math.Min(tier, LastBarTier);
        if (barTier < 2)
            barTier = 1;
        var maxExp = passes.GetMaxExpBySlotId(passId, barTier);
        view.SetTierId(tier);
        view.SetTier(xp, maxExp);
        view.SetHasPremium(playerPasses.HasPremium(passId));
    }

    public void OnBuy(ProductObject productObject) => productObject.DoPurchase();
}
