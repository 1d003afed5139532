/*
 * Feeds the profile box from the player's standing, line-up power and energy, and runs the
 * purchase of energy. Init must come first, as it attaches the energy listener and the buy
 * handler; DoUpdate then redraws everything after a server reply, while the listener redraws the
 * energy alone. Destroy ends the listening.
 */
using Game.Data.Queries.Arena;
using Game.Data.Shop;
using Game.Events.Tracking;
using Game.UI.Dialogs;
using Game.User.Arenas;
using Game.User.Teams;

namespace Game.Arena.Lobby;

/// <summary>Fills the profile, follows the energy as it grows, and buys more when a battle is out of reach.</summary>
public sealed class NewArenaProfileController(
    int defaultTeamId,
    int dialogEnergyId,
    int ninId,
    PlayerNewTeamUpService playerNewTeamUpService,
    NewArenaController arenaController,
    PurchaseGrowingUp.Type purchaseType,
    ShareManager shareManager,
    DialogManager dialogManager,
    PlayerNewArenaController playerNewArenaController,
    PlayerFishProfileService playerFishProfileService,
    PlayerNewArenaLeaderboardDef playerNewArenaLeaderboard,
    NewArenaProfile newArenaProfile,
    PlayerNewArenaEnergyService playerNewArenaEnergyService)
{
    /// <summary>
    /// The same object that the leaderboard controller updates in place, so DoUpdate finds the
    /// current rank here without being passed it.
    /// </summary>
    readonly PlayerNewArenaLeaderboardDef _playerNewArenaLeaderboard = playerNewArenaLeaderboard;
    readonly NewArenaProfile _newArenaProfile = newArenaProfile;
    readonly PlayerFishProfileService _playerFishProfileService = playerFishProfileService;

    // Other read-outs follow the same energy, so the profile adds its own listener and takes only that away.
    public void Init()
    {
        playerNewArenaEnergyService.OnUpdate += OnUpdate;
        ShowEnergy();
        _newArenaProfile.onBuyEnergy = OnBuyEnergy;
    }

    public void DoUpdate()
    {
        _newArenaProfile.SetRank($"{_playerNewArenaLeaderboard.Rank}");
        _newArenaProfile.SetDps($"{playerNewTeamUpService.GetDisplayDpsByTeamId(defaultTeamId):N0}");
        ShowEnergy();
    }

    /// <summary>
    /// The event's argument is ignored, because ShowEnergy reads both the energy and its maximum
    /// from the service.
    /// </summary>
    public void OnUpdate(int _) => ShowEnergy();

    public void OnBuyEnergy()
    {
        // Energy is sold only when it does not cover one battle. At a cost of 5, energy 5 leaves 0
        // and returns here, while energy 4 leaves -1 and opens the dialog.
        if (playerNewArenaController.GetEnergy() - arenaController.GetEnergyConsume() >= 0)
            return;

        var count = playerNewArenaController.GetPurchaseCount();
        // The price depends on how many purchases were made before. It is read before the dialog
        // opens, and the callback reports this same price to analytics.
        var price = shareManager.GetPurchaseDef(purchaseType, count);
        shareManager.DoPurchaseDialog(purchaseType, count, () =>
        {
            // This only sends the request. The energy on screen changes when the reply reaches the
            // lobby, which updates the bank and calls DoUpdate.
            NewArenaSender.BuyEnergy(ninId);
            dialogManager.Hide();
            OmbraAnalyticsProvider.Instance.ArenaBuyEnergy(price.GoodsId, price.CountValue);
        }, dialogEnergyId);
    }

    public void Destroy() => playerNewArenaEnergyService.OnUpdate -= OnUpdate;

    void ShowEnergy() =>
        _newArenaProfile.SetEnergy(playerNewArenaEnergyService.GetEnergy(), playerNewArenaEnergyService.GetMaxEnergy());
}
