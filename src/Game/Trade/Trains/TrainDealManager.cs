/*
 * Ties the player's train records to the station's panels and turns presses on those panels into
 * server requests. Init hands over the controllers and must run before DoStart, which gives each
 * panel its record, data and callbacks. Trains are counted from 1 in the records and from 0 in the
 * handler list, so lookups by train subtract one. The request methods leave the panels as they
 * are; DoUpdateState, DoUpdateSingle and DoRefresh redraw them, and the last two redraw the reward
 * bar as well.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Trains;
using Game.Fish.Residents;
using Game.UI.Dialogs;
using Game.UI.Milestones;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Trains;

namespace Game.Trade.Trains;

/// <summary>The station's board: a panel for each train and the bar of the day's delivery rewards.</summary>
public sealed class TrainDealManager : Component
{
    /// <summary>
    /// This id and RefreshDialog go to the cashier together with a price, while ThrowAwayDialog is
    /// opened directly and costs nothing.
    /// </summary>
    const int CallBackDialog = 171;
    const int RefreshDialog = 172;
    const int ThrowAwayDialog = 170;

    TrainDealController trainTable = null!;
    GoodsController goods = null!;
    PlayerTrainDailyRewardController dailyRewards = null!;
    PlayerTrainDealController trains = null!;
    PlayerTrainDealMaterialController materials = null!;
    PlayerTrainDealHistoryController history = null!;
    TrainDealDailyRewardConditionalController conditions = null!;
    TrainDealDailyRewardController rewards = null!;
    TrainDealHeroScheduleController schedule = null!;
    TrainDealHeroBonusService bonus = null!;
    TrainDealMaterialService materialService = null!;
    PlayerFishController fish = null!;
    BuildingSettingView settingView = null!;

    /// <summary>Counted from 0: the train whose hero is being chosen.</summary>
    int currentSelectedHandlerIndex;

    public required IReadOnlyList<TrainDealHandler> handler { get; init; }
    public required TrainDealBoardView dealBoardView { get; init; }
    public required ProgressbarHandler progressbarHandler { get; init; }

    /// <summary>
    /// Only stores what the later calls read, so nothing is drawn yet. The material service is
    /// built here once and then shared by the panels.
    /// </summary>
    public void Init(
        TrainDealController trainController, GoodsController goodsController, PlayerTrainDailyRewardController dailyController,
        PlayerTrainDealController trainRecords, PlayerTrainDealMaterialController materialRecords, PlayerTrainDealHistoryController historyRecords,
        TrainDealDailyRewardConditionalController conditionController, TrainDealDailyRewardController rewardController,
        TrainDealHeroScheduleController heroSchedule, TrainDealMaterialController materialTable, TrainDealMaterialScoreController scores,
        TrainDealHeroBonusService bonusService, PlayerFishController fishController, BuildingSettingView heroSetting)
    {
        settingView = heroSetting;
        (trainTable, goods, dailyRewards, trains, materials, history) =
            (trainController, goodsController, dailyController, trainRecords, materialRecords, historyRecords);
        (conditions, rewards, schedule, bonus, fish) = (conditionController, rewardController, heroSchedule, bonusService, fishController);
        materialService = new TrainDealMaterialService(materialTable, scores);
    }

    public void DoStart()
    {
        var player = Player.Instance;
        var level = player.GetPlayerInfo().Level;
        foreach (var row in player.Get<PlayerTrainDealRecord>().Dict.Values)
        {
            // An index outside 1 to handler.Count has no panel: with 3 panels, rows for train 0 or
            // train 4 are skipped instead of indexing past the list.
            if (row.TrainIndex < 1 || row.TrainIndex > handler.Count)
                continue;
            // Train 1 is bound to handler[0]. Pk takes the record's id, by which the update
            // methods find the panel again.
            var panel = handler[row.TrainIndex - 1];
            (panel.TrainId, panel.Index, panel.Pk) = (row.TrainIndex, row.TrainIndex, row.Id);
            panel.DoStart(goods, player.Get<PlayerGoodsRecord>(), row, materials, fish, schedule, materialService, bonus);
            // The callbacks are assigned, not added, so running DoStart again replaces them and
            // one press still sends one request.
            panel.onGoBack = OnGoBack;
            panel.onThrowAway = OnThrowAway;
            panel.onPut = OnPut;
            panel.OnShowSetting = OnShowSetting;
            panel.OnRefresh = OnRefreshSlot;
            // Both restrictions use the level read before the loop, so a later level change shows
            // here only when DoStart runs again.
            panel.SetRestrictionBoard(!trainTable.Active(row.TrainIndex, level));
            panel.SetRestrictionLevel(trainTable.GetDisplayLevel(row.TrainIndex, level));
        }

        // One settings view serves all the trains, so its answer carries no train; OnSubmit takes
        // that from currentSelectedHandlerIndex.
        settingView.Model.OnSubmit = OnSubmit;
        DoUpdateProgressBar();
        progressbarHandler.OnClick = id => TrainDealSender.GetDailyReward(player.NinId, id);
    }

    /// <summary>Opens the hero panel for a train, counted from 1.</summary>
    public void OnShowSetting(int index)
    {
        settingView.Node.LocalPosition = Vector3.Zero;
        settingView.Model.Show();
        // Train 2 is stored as 1, so a later OnSubmit reaches handler[1].
        currentSelectedHandlerIndex = index - 1;
    }

    /// <summary>Takes the hero chosen for the train whose hero button was pressed last.</summary>
    public void OnSubmit(int fishRecordId) => handler[currentSelectedHandlerIndex].OnAttach(fishRecordId);

    public void DoUpdateState()
    {
        // Pk comes from a record in DoStart, so panels without one are passed over.
        foreach (var panel in handler.Where(panel => panel.Pk > 0))
            panel.DoUpdateStatue();
    }

    public void DoUpdateSingle(int recordId, int materialId)
    {
        // An id that matches no panel updates none, but the board is still hidden and the bar
        // redrawn.
        foreach (var panel in handler.Where(panel => panel.Pk == recordId))
            panel.DoUpdate(panel.Index, materialId);
        dealBoardView.Hide();
        DoUpdateProgressBar();
    }

    public void Refresh(int recordId) => DoRefresh(recordId);

    public void DoRefresh(int recordId)
    {
        // When no panel matches, the null-conditional call also skips its argument, so First is
        // not run and cannot throw.
        handler.FirstOrDefault(panel => panel.Pk == recordId)?.Refresh(handler.First(panel => panel.Pk == recordId).Index);
        DoUpdateProgressBar();
    }

    /// <summary>
    /// Redraws the whole bar from the delivery history and the daily reward rows, and can be called
    /// again after either changes.
    /// </summary>
    public void DoUpdateProgressBar()
    {
        var times = history.Get().Times;
        progressbarHandler.SetActualTimes(times);
        var number = 1;
        foreach (var row in dailyRewards.GetDict().Values)
        {
            // Places on the bar are numbered from 1 and rows beyond its maximum are dropped: with
            // room for 5, a sixth row ends the loop.
            if (number > progressbarHandler.Max())
                break;
            var condition = conditions.GetById(row.ConditionalId);
            // The row leads to its condition and the condition's attachment to the rewards. Only
            // the first reward is shown, so the attachment needs at least one.
            var reward = rewards.GetByAttachment(condition.Attachment)[0];
            // The place is passed before it is raised, so the first row gets 1 and the next 2.
            progressbarHandler.DoUpdate(number++, row.Id, reward.GoodsId, reward.CountValue, times, condition.CompletedTimes,
                row.Status == PlayerTrainDailyRewardController.Completed, row.Status == PlayerTrainDailyRewardController.Done);
        }
    }

    void OnGoBack(int recordId, int trainId)
    {
        // The level is read at the press, so the price and currency follow the player's present
        // level and not that of DoStart.
        var level = Player.Instance.GetPlayerInfo().Level;
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(CallBackDialog, trainTable.CallBackPrice(trainId, level),
            trainTable.CallBackCurrency(trainId, level), () =>
            {
                // Sent only from the cashier's callback, so opening the dialog alone calls nothing
                // back.
                TrainDealSender.GoBack(Player.Instance.NinId, recordId);
                DialogManager.Dialogs.Hide();
            });
    }

    void OnThrowAway(int recordId, int trainId)
    {
        var dialogs = DialogManager.Dialogs;
        // The first callback sends and then closes the dialog; the second only closes it, leaving
        // the train untouched.
        dialogs.Show(ThrowAwayDialog, () =>
        {
            TrainDealSender.ThrowAway(Player.Instance.NinId, recordId);
            dialogs.Hide();
        }, dialogs.Hide);
    }

    void OnPut(int recordId, int materialId, int trainId) => TrainDealSender.Put(Player.Instance.NinId, recordId, materialId);

    /// <summary>
    /// The train's index selects the price and currency, while the record id and material id tell
    /// the server which slot to change.
    /// </summary>
    void OnRefreshSlot(int trainIndex, int trainPk, int materialId)
    {
        var level = Player.Instance.GetPlayerInfo().Level;
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(RefreshDialog, trainTable.RefreshPrice(trainIndex, level),
            trainTable.RefreshCurrency(trainIndex, level), () =>
            {
                TrainDealSender.RefreshSlot(Player.Instance.NinId, trainPk, materialId);
                DialogManager.Dialogs.Hide();
            });
    }
}
