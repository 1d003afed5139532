/*
 * Joins the track view to the player's pass: static data supplies goods, names and icons, and the
 * player's service supplies what is locked, claimable or claimed. Init must run first, since it
 * sets the scroll view's length and fills each tier group; Refresh, RefreshAll and UpdateInfo then
 * redraw only what depends on the player's row. Clicks come back through the view's callbacks and
 * leave as BattlePassSender commands. No state is changed here when a command is sent, so the
 * caller has to refresh once the player's data has changed.
 */
using Game.Data.Queries.BattlePass;
using Game.Data.Queries.Catalogue;
using Game.Events.BattlePass.View;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.BattlePass;

namespace Game.Events.BattlePass.Controller;

/// <summary>
/// Draws the track of tiers from the player's row and sends what the player does on it. A position on the track is
/// counted in experience, each tier the same length, and the scroll view is told the whole length.
/// </summary>
public sealed class BattlePassRoadMapController
{
    readonly BattlePassRoadMap view;
    readonly Player player;
    readonly PlayerBattlePassService playerPasses;
    readonly BattlePassService passes;
    readonly GoodsController goods;
    readonly IconRepository icons;
    readonly BattlePassSlotController tiers;
    readonly BattlePassSlotAttachmentController premiums;
    readonly int passId;
    /// <summary>
    /// Experience added to every position handed to the scroll view, so all moves are shifted by
    /// the same amount.
    /// </summary>
    readonly int podOffset;
    /// <summary>
    /// Copied from the view by UpdateMoveableDuration, and 0 until then, which is why each move
    /// calls that first.
    /// </summary>
    float moveDuration;

    public BattlePassRoadMapController(int passId, int podOffset, BattlePassRoadMap view, Player player, FileManager registry, IconRepository icons)
    {
        (this.passId, this.podOffset, this.view, this.player, this.icons) = (passId, podOffset, view, player, icons);
        playerPasses = player.GetService<PlayerBattlePassService>();
        passes = registry.GetManager<BattlePassService>();
        goods = registry.GetDataController<GoodsController>();
        tiers = registry.GetDataController<BattlePassSlotController>();
        premiums = registry.GetDataController<BattlePassSlotAttachmentController>();
        view.onDraw = OnDraw;
        // Both jumps scroll to a tier but differ in the fill flag: it is true for the tier the
        // player has reached and false for a waiting reward.
        view.onCurrentTier = () => MoveToByTierId(playerPasses.GetCurrentTierId(passId), fill: true);
        view.onMinRewardTier = () => MoveToByTierId(playerPasses.GetMinRewardTierId(passId), fill: false);
        view.onScrollValueChanged = OnScrollValueChanged;
    }

    int TierCount => playerPasses.MaxTier(passId);

    int Pk => playerPasses.GetId(passId);

    public void Init()
    {
        var point = GetMinExp();
        UpdateMoveableDuration();
        // The scroll view learns its whole length before it is asked to move to a point on it.
        view.SetMaxPoint(passes.GetMaxXp(passId));
        view.MoveTo(point, follow: true, moveDuration, fill: true);
        view.SetGoodsName(goods.Get(passes.GetChestGoodsId(passId)).StrName);
        view.imgChest.Sprite = icons.GetSprite(passes.GetChestGoodsId(passId));

        var groups = view.Groups;
        foreach (var tier in tiers.GetByPassId(passId))
        {
            // Slot ids count from 1 and groups from 0, so slot 1 fills groups[0]. With 30 groups
            // built, a slot 31 gives index 30 and throws, because the scene has fewer groups than
            // the pass has tiers.
            var index = tier.SlotId - 1;
            if (index >= groups.Count)
                throw new ArgumentException($"slot index out of range. index: {index} length: {groups.Count}");

            var group = groups[index];
            group.Pk = Pk;
            group.DoShow();
            group.SetTier(tier.SlotId);
            group.SetVisibleNextTier(false);
            group.PassId = passId;
            var premium = premiums.GetByDefId(tier.Id);
            // Both rewards start as Locked only to fill the slot; the Refresh call below puts in
            // the real states.
            group.InitPremiumSlot(tier.SlotId, icons.GetSprite(premium.GoodsId), goods.Get(premium.GoodsId).StrName, premium.CountValue,
                BattlePassSlot.EState.Locked);
            group.InitStandardSlot(tier.SlotId, icons.GetSprite(tier.GoodsId), goods.Get(tier.GoodsId).StrName, tier.CountValue,
                BattlePassSlot.EState.Locked);
            group.onSlotClick = OnSlotClick;
            Refresh(tier.SlotId);
            group.onBuyNextTier = OnBuyNextTier;
        }

        UpdateInfo();
    }

    /// <summary>
    /// Redraws states, buy buttons and the draw area, but leaves icons, names and counts as Init
    /// set them.
    /// </summary>
    public void RefreshAll()
    {
        foreach (var tier in tiers.GetByPassId(passId))
            Refresh(tier.SlotId);
        UpdateInfo();
    }

    /// <summary>
    /// Expects a slot id counted from 1 that has a group on the track.
    /// </summary>
    public void Refresh(int slotId)
    {
        var group = view.Groups[slotId - 1];
        group.UpdateStandardSlot(GetStandardState(slotId));
        group.UpdatePremiumSlot(GetPremiumState(slotId));
        // The buy button shows on the reached tier alone and is hidden at the last one. With 30
        // tiers and tier 12 reached, only group 12 offers it; at tier 30 no group does.
        group.SetVisibleNextTier(slotId == playerPasses.GetCurrentTierId(passId) && slotId != TierCount);
    }

    public void MoveTo()
    {
        UpdateMoveableDuration();
        view.MoveTo(GetMinExp(), follow: true, moveDuration, fill: true);
    }

    /// <summary>Keeps the track where the player scrolled it, ready for the next move.</summary>
    public void Set()
    {
        UpdateMoveableDuration();
        view.Set(GetMinExp(), moveDuration);
    }

    /// <summary>
    /// The target is the experience at which the tier lies, not the player's own experience, so the
    /// track stops at the tier itself.
    /// </summary>
    public void MoveToByTierId(int tierId, bool fill)
    {
        UpdateMoveableDuration();
        view.MoveTo(playerPasses.GetXpByTierId(passId, tierId) + podOffset, follow: true, moveDuration, fill);
    }

    public void UpdateInfo()
    {
        view.SetDrawPrice($"{playerPasses.GetXp(passId)}/{passes.GetDrawPrice(passId)}");
        view.SetDrawButtonState(playerPasses.CanDraw(passId) ? BattlePassRoadMap.EState.EnableDraw : BattlePassRoadMap.EState.DisableDraw);
    }

    public int GetMinExp() => playerPasses.GetCurrentXpPosition(passId) + podOffset;

    /// <summary>
    /// The order of the tests matters: Claimed is simply what remains when the reward is neither
    /// locked nor claimable.
    /// </summary>
    public BattlePassSlot.EState GetStandardState(int slotId) =>
        playerPasses.IsStandardLocked(passId, slotId) ? BattlePassSlot.EState.Locked
        : playerPasses.CanClaimStandard(passId, slotId) ? BattlePassSlot.EState.Claim
        : BattlePassSlot.EState.Claimed;

    /// <summary>
    /// Without the premium track every premium reward is Locked, even on tiers already reached;
    /// after that the tests run as for the standard reward.
    /// </summary>
    public BattlePassSlot.EState GetPremiumState(int slotId) =>
        !playerPasses.HasPremium(passId) || playerPasses.IsPremiumLocked(passId, slotId) ? BattlePassSlot.EState.Locked
        : playerPasses.CanClaimPremium(passId, slotId) ? BattlePassSlot.EState.Claim
        : BattlePassSlot.EState.Claimed;

    /// <summary>
    /// Asks the service again at the click, as the button's state dates from the last UpdateInfo.
    /// </summary>
    public void OnDraw()
    {
        if (!playerPasses.CanDraw(passId))
        {
            Log.Info("Can't draw");
            return;
        }
        BattlePassSender.Draw(player.NinId, Pk);
    }

    /// <summary>
    /// The row's id comes from Pk, which uses this controller's own pass; the passId parameter
    /// hides that field here and is not read.
    /// </summary>
    public void OnSlotClick(int passId, int tierId, int slotId, int isPremium) =>
        BattlePassSender.Claim(player.NinId, Pk, slotId, isPremium == 1);

    /// <summary>
    /// The command is sent from the callback handed to the cashier, not at the click, and the
    /// dialogs are hidden after it. Here passId is the parameter, which the group filled from its
    /// PassId.
    /// </summary>
    public void OnBuyNextTier(int passId, int tierId, int pk) =>
        player.GetPlayerBank().Cashier.TryPaymentDialog(
            (int)DialogManager.DialogId.Id_24, passes.GetNextTierPrice(passId), passes.GetNextTierCurrency(passId), () =>
            {
                BattlePassSender.BuyNextTier(player.NinId, pk);
                DialogManager.Dialogs.Hide();
            });

    /// <summary>Offers the jumps back to the reached tier and to the lowest waiting reward, once either is out of sight.</summary>
    public void OnScrollValueChanged(float scrollValue)
    {
        // At least 1, so a pass without tiers does not divide by zero. Each tier becomes a share
        // of the track to compare with the scroll value: tier 10 of 50 lies at 0.2, so with a
        // threshold of 0.04 its button shows at scroll 0.25 and hides at 0.22.
        var count = Math.Max(TierCount, 1);
        view.SetVisibleCurrentTier(Math.Abs((float)playerPasses.GetCurrentTierId(passId) / count - scrollValue) > view.screenTierPercent);
        view.SetVisibleMinRewardTier(Math.Abs((float)playerPasses.GetMinRewardTierId(passId) / count - scrollValue) > view.screenTierPercent);
    }

    public void UpdateMoveableDuration() => moveDuration = view.moveDuration;
}
