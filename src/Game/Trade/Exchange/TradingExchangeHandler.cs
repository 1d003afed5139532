/*
 * Runs one exchange's screen once its id is known. DoStart builds the controllers from the views,
 * the data tables and the player's records, then sets Started; the scene calls DoRefresh, DoUpdate
 * and RefreshSuperStar only after that. The ship has three state controllers in one dictionary,
 * and UpdateState hides them all before showing the one that GetCurrentState picks from the
 * player's records. The inventory is enabled only in the loading state, and a tap on a material
 * there opens the loading board.
 */
using Game.Data.Exchange;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Exchange;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.Trade.Trains;
using Game.User.Exchange;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Town;
using TradingExchangeRewardTableController = Game.Data.Queries.Exchange.TradingExchangeRewardController;

namespace Game.Trade.Exchange;

/// <summary>
/// One exchange: the ship in its state (loaded, at sea, back with its reward), the materials, the loading board, the
/// super star and its editor, the rewards and what a voyage brings home.
/// </summary>
public sealed class TradingExchangeHandler : Component
{
    public enum EState
    {
        Loading,
        Summary,
        Underway,
    }

    /// <summary>
    /// Holds one controller for each EState value, as UpdateState indexes it with whatever
    /// GetCurrentState returns. It stays empty until DoStart, so OnDestroy has nothing to destroy
    /// when the exchange was never entered.
    /// </summary>
    readonly Dictionary<EState, ITradingExchange> actions = [];
    int exchangeId;
    /// <summary>
    /// The player's ship records, from which the state is worked out afresh each time. No copy of
    /// the state is kept here that could fall out of step with them.
    /// </summary>
    PlayerTradingExchangeController ships = null!;
    TradingExchangeInventoryController inventory = null!;
    TradingExchangeLoadingBoardController loadingBoard = null!;
    TradingExchangeSuperStarEditorController editor = null!;
    TradingExchangeRewardController rewards = null!;
    TradingExchangeSuperStarController superStars = null!;

    public required SceneObjectsRepository templates { get; init; }
    public required TradingExchangeLoadingView loadingView { get; init; }
    public required TradingExchangeSummaryView summaryView { get; init; }
    public required TradingExchangeUnderwayView underwayView { get; init; }
    public required TradingExchangeInventoryView inventoryView { get; init; }
    public required TradingExchangeLoadingBoard loadingBoardView { get; init; }
    public required TradingExchangeRewardView rewardView { get; init; }
    public required Button btnRewards { get; init; }
    public required Button btnSuperStar { get; init; }
    public required TradingExchangeSuperStarView superStarView { get; init; }
    public required Button btnEditor { get; init; }
    public required TradingExchangeSuperStarEditor editorView { get; init; }
    public required TrainDealFishSlotInfo superStarInfo { get; init; }
    public required TradingExchangeSealingReward sealingReward { get; init; }

    /// <summary>
    /// Handed to the loading board, which creates a message bubble with it in ShowUpLimitMessage.
    /// </summary>
    public int scoreUpLimitMsgId { get; init; } = 10;
    public string fishSlotName { get; init; } = "TeamEditSlot";

    /// <summary>
    /// Turns true at the end of DoStart and does not go back. The scene tests it before each call
    /// that needs the controllers.
    /// </summary>
    public bool Started { get; private set; }

    /// <summary>
    /// Must run before any other public method but Started, since the controller fields are null
    /// until then. It is meant for one call: a second would build new controllers over the same
    /// views and add the material slots again.
    /// </summary>
    public void DoStart(
        int id, TradingExchangeController exchanges, TradingExchangeRewardTableController rewardTable,
        TradingExchangeMatPointsController points, GoodsController goods, PlayerTradingExchangeController shipRecords,
        PlayerGoodsRecord goodsRecord, PlayerTradingExchangeSuperStarController stars, TradingExchangeService service,
        TradingExchangeLeaderboardRewardRuleController rules, TradingExchangeLeaderboardAttachmentController attachments,
        TradingExchangeHeroScheduleController heroes, TradingExchangeHeroBonusController bonuses, FishDataController fishData,
        PlayerFishController fish, PlayerDecoBonusService deco, IconRepository icons)
    {
        var schedule = service.TradingExchangeScheduleController;
        // One bonus service is shared by the loading board and the super star editor, so both work
        // from the same figure.
        var bonus = new TradingExchangeBonusService(stars, fish, schedule, bonuses, heroes);
        (exchangeId, ships) = (id, shipRecords);

        var loading = new TradingExchangeLoadingController(id, loadingView, exchanges, ships);
        var summary = new TradingExchangeSummaryController(id, summaryView);
        var underway = new TradingExchangeUnderwayController(id, underwayView, ships, Player.Instance);
        inventory = new TradingExchangeInventoryController(id, inventoryView, service, goodsRecord, icons);
        // Creates the material slots, which have to exist before UpdateState below enables or
        // disables them.
        inventory.Init();
        loadingBoard = new TradingExchangeLoadingBoardController(id, scoreUpLimitMsgId, service.TradingExchangeMatController, schedule,
            exchanges, points, bonus, loadingBoardView, ships, goodsRecord, deco, goods, icons);
        loadingBoard.Init();
        (actions[EState.Loading], actions[EState.Summary], actions[EState.Underway]) = (loading, summary, underway);
        // Each state controller sets up its view before UpdateState first hides all three and
        // shows one.
        foreach (var action in actions.Values)
            action.Init();
        UpdateState();

        // Joins the two controllers without either knowing the other: the tap goes from the
        // inventory through this handler to the loading board.
        inventory.onOpenLoadingBoard = OnOpenLoadingBoard;
        // The end of the countdown changes the state with no reply from the server to trigger a
        // redraw, so the state is worked out again here.
        underway.onTimeUp = UpdateState;

        rewards = new TradingExchangeRewardController(rewardView, id, points, rules, attachments, service, templates, icons);
        btnRewards.Clicked = rewards.DoShow;
        superStars = new TradingExchangeSuperStarController(id, FileManager.Instance, fishData, superStarView, schedule, heroes, icons);
        superStars.Init();
        btnSuperStar.Clicked = superStars.DoShow;
        editor = new TradingExchangeSuperStarEditorController(
            fishSlotName, id, bonus, editorView, superStarInfo, fish, stars, schedule, heroes, bonuses, templates, icons);
        btnEditor.Clicked = editor.Open;
        editor.Refresh(putOn: true);
        SetupSealingReward(exchanges.GetByExchangeId(id), rewardTable);
        // Comes last, so that a refresh cannot reach controllers that are not built yet.
        Started = true;
    }

    /// <summary>
    /// Redraws from the records after a reply. The state goes first, then all three controllers,
    /// hidden ones included, and then the loading board, whose limit depends on the ship's score
    /// and the goods held. Material counts are not touched; DoUpdate does that for one material.
    /// </summary>
    public void DoRefresh()
    {
        UpdateState();
        foreach (var action in actions.Values)
            action.DoRefresh();
        loadingBoard.Refresh();
    }

    public void RefreshSuperStar(bool putOn) => editor.Refresh(putOn);

    public void DoUpdate(int goodsId) => inventory.Update(goodsId);

    /// <summary>
    /// The order of the tests decides. An exchange without a ship record counts as loading, and
    /// CanSummary is asked before IsSailsState, so a ship that meets both is shown as a summary. A
    /// record that meets neither is loading too.
    /// </summary>
    public EState GetCurrentState() =>
        !ships.ContainsByExchangeId(exchangeId) ? EState.Loading
        : ships.CanSummary(exchangeId) ? EState.Summary
        : ships.IsSailsState(exchangeId) ? EState.Underway
        : EState.Loading;

    public void UpdateState()
    {
        // Hiding everything first means the previous state need not be remembered, and exactly one
        // view is left showing.
        foreach (var action in actions.Values)
            action.DoHide();
        var state = GetCurrentState();
        actions[state].DoShow();
        // Materials can be tapped only while the ship is being loaded, not at sea or at the
        // summary.
        inventory.SetEnable(state == EState.Loading);
    }

    /// <summary>The inventory's goods, clicked: the loading board opens for them.</summary>
    void OnOpenLoadingBoard(int id, int goodsId) => loadingBoard.Pick(goodsId);

    protected override void OnDestroy()
    {
        foreach (var action in actions.Values)
            action.Destroy();
    }

    void SetupSealingReward(TradingExchangeDef exchange, TradingExchangeRewardTableController rewardTable)
    {
        var rows = rewardTable.GetByAttachment(exchange.AttachmentId);
        // Stops at the shorter of the two lists. Six reward rows with four slots show the first
        // four; two rows fill two slots and leave the others as they were built.
        for (var i = 0; i < rows.Count && i < sealingReward.slots.Count; i++)
        {
            var slot = sealingReward.slots[i];
            slot.Node.Active = true;
            slot.SetCell(1);
            slot.SetCount(rows[i].CountValue);
            slot.SetGoodsIdAndCreateIcon(rows[i].GoodsId);
        }
    }
}
