/*
 * Builds the exchange's scene and turns the server's replies into calls on the handler. Build only
 * lays out views; the exchange's id is not known until the Enter reply, which starts the handler
 * through DoEnter. Each listened command first updates the player's records and then redraws from
 * them, so the reply methods take little from the reply itself. Replies that arrive before the
 * handler has started still update the records but draw nothing.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Exchange;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Trade.Trains;
using Game.UI.Currency;
using Game.UI.SceneParts;
using Game.User.Exchange;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Town;
using TradingExchangeRewardTableController = Game.Data.Queries.Exchange.TradingExchangeRewardController;

namespace Game.Trade.Exchange;

/// <summary>The scene of one exchange: its commands, and the handler that shows the ship and what goes with it.</summary>
public sealed class TradingExchangeMain : ExtensionBase
{
    public const string Enter = TradingExchangeExtension.Enter;
    public const string Sealing = TradingExchangeExtension.Sealing;
    public const string Claim = TradingExchangeExtension.Claim;
    public const string SailsBack = TradingExchangeExtension.SailsBack;
    public const string Loading = TradingExchangeExtension.Loading;
    public const string Helper = TradingExchangeExtension.Helper;
    public const string TeamSignup = TradingExchangeExtension.TeamSignup;
    public const string TeamLoading = TradingExchangeExtension.TeamLoading;
    public const string UpdateSuperStar = TradingExchangeExtension.UpdateSuperStar;

    /// <summary>
    /// The number of reward slots under the ship; the handler shows no more rewards than this.
    /// </summary>
    const int SealingCells = 4;
    const int SuperStarPlaces = 3;

    static readonly TextId Title = new(5300);

    public required TradingExchangeHandler handler { get; init; }
    public required Label txtTitle { get; init; }

    public override EScene GetScene() => EScene.TradingExchangeScene;

    /// <summary>
    /// Creates every view before the handler, whose required properties take them. The texts,
    /// counts and icons that depend on the exchange are filled in later by DoStart.
    /// </summary>
    [Scene(EScene.TradingExchangeScene)]
    static Node Build()
    {
        // Builders by template name, used when slots are cloned. Each key must be the constant
        // that the cloning code asks for, or the clone finds no template.
        var templates = new SceneObjectsRepository
        {
            [TradingExchangeInventoryView.slot] = () => TradingGoodsSlot.Build(Tone.Sea),
            [TradingExchangeInventoryView.specialSlot] = () => TradingGoodsSlot.Build(Tone.Gold).Named("Special"),
            [TradingExchangeRewardController.RankRewardSlot] = TradingRankRewardSlot.Build,
            [TradingExchangeRewardController.MatPointsTag] = () => TradingGoodsSlot.Build(Tone.Sea),
        };
        var inventory = TradingExchangeInventoryView.Build(templates);
        var loading = TradingExchangeLoadingView.Build();
        var summary = TradingExchangeSummaryView.Build();
        var underway = TradingExchangeUnderwayView.Build();
        var sealing = TradingExchangeSealingReward.Build(SealingCells);
        var hero = TrainDealFishSlotInfo.Build();
        var editorButton = Ui.Button(new TextId(5312), Tone.Sea).Named("ChooseStar");
        var starButton = Ui.Button(Ui.Row(Ui.Icon("ui/star", 26), Ui.Label(new TextId(5287), TextStyle.Outlined)).Gap(4), Tone.Gold)
            .Named("SuperStars");
        var rewardsButton = Ui.Button(Ui.Row(Ui.Icon("ui/trophy", 26), Ui.Label(new TextId(5316), TextStyle.Outlined)).Gap(4), Tone.Sea)
            .Named("Rewards");
        var title = Ui.Label("", TextStyle.Heading).Named("Name");
        var ship = Ui.Column(
                Ui.Row(Ui.Emblem("ui/flag", Tone.Sea, 72), title).Gap(10),
                Ui.Stack(loading.Node, summary.Node, underway.Node).Height(110),
                sealing.Node,
                Ui.Row(hero.Node, Ui.Spacer(), editorButton).Gap(8),
                Ui.Row(starButton, rewardsButton).Gap(10))
            .Gap(10).On(Theme.Water).Pad(16, 12).Grow();
        var board = TradingExchangeLoadingBoard.Build();
        var stars = TradingExchangeSuperStarView.Build(SuperStarPlaces);
        var editor = TradingExchangeSuperStarEditor.Build();
        var rewards = TradingExchangeRewardView.Build();
        // The frame holds the popups beside the main row and not inside it, so they take no room
        // in the layout.
        var frame = FeatureFrame.Build(EScene.TradingExchangeScene, Title, Ui.Row(inventory.Node.Width(400), ship).Gap(14)).Large()
            .Named("Exchange").Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND))
            .Holding(board.Node).Holding(stars.Node).Holding(editor.Node).Holding(rewards.Node);
        var handler = frame.Node.Add(new TradingExchangeHandler
        {
            templates = templates,
            loadingView = loading,
            summaryView = summary,
            underwayView = underway,
            inventoryView = inventory,
            loadingBoardView = board,
            rewardView = rewards,
            btnRewards = rewardsButton,
            btnSuperStar = starButton,
            superStarView = stars,
            btnEditor = editorButton,
            editorView = editor,
            superStarInfo = hero,
            sealingReward = sealing,
        });
        return frame.With(templates, new TradingExchangeMain { handler = handler, txtTitle = title });
    }

    /// <summary>
    /// Registers the replies that this scene reacts to, all through Listen, so that none of them
    /// can redraw from old records.
    /// </summary>
    protected override void InitExtension()
    {
        Listen(Enter, OnEnter);
        Listen(Sealing, OnSealing);
        Listen(Claim, OnClaim);
        Listen(SailsBack, OnSailsBack);
        Listen(Loading, OnLoading);
        Listen(UpdateSuperStar, OnUpdateSuperStar);
    }

    /// <summary>
    /// Nothing can be started yet, as the exchange's id comes only with the Enter reply.
    /// </summary>
    protected override void DoStart()
    {
    }

    void OnEnter(ProtoCmd reply)
    {
        var id = reply.Obj.IntDict["id"];
        // The handler is set up once for the life of the scene. A further Enter reply skips this
        // and only refreshes, which avoids a second set of slots and controllers.
        if (!handler.Started)
            DoEnter(id);
        Refresh();
    }

    void DoEnter(int exchangeId)
    {
        var (player, files) = (Player.Instance, FileManager.Instance);
        // The exchange's name is found by adding its id to a base number: exchange 1 takes text
        // 5301.
        txtTitle.Text = FileManager.Instance.GetTextFromTextObject(5300 + exchangeId);
        // Gathers the tables, records and services in one place and passes them in, so the handler
        // looks up few of them itself. The player's records are the same objects that Listen
        // updates, which is why a later refresh sees new values.
        handler.DoStart(exchangeId, files.GetDataController<TradingExchangeController>(),
            files.GetDataController<TradingExchangeRewardTableController>(), files.GetDataController<TradingExchangeMatPointsController>(),
            files.GetDataController<GoodsController>(), player.GetController<PlayerTradingExchangeController>(), player.Get<PlayerGoodsRecord>(),
            player.GetController<PlayerTradingExchangeSuperStarController>(), files.GetManager<TradingExchangeService>(),
            files.GetDataController<TradingExchangeLeaderboardRewardRuleController>(),
            files.GetDataController<TradingExchangeLeaderboardAttachmentController>(),
            files.GetDataController<TradingExchangeHeroScheduleController>(), files.GetDataController<TradingExchangeHeroBonusController>(),
            files.GetDataController<FishDataController>(), player.GetController<PlayerFishController>(),
            player.GetService<PlayerDecoBonusService>(), IconRepository.Instance);
    }

    void OnSealing(ProtoCmd reply) => Refresh();

    void OnClaim(ProtoCmd reply) => Refresh();

    void OnSailsBack(ProtoCmd reply) => Refresh();

    void Refresh()
    {
        // Before the start the handler has no controllers to refresh, so the call is dropped.
        if (handler.Started)
            handler.DoRefresh();
    }

    void OnLoading(ProtoCmd reply)
    {
        if (!handler.Started)
            return;
        // Loading uses up goods, and DoRefresh does not redraw the material counts, so the slot
        // named by "gid" is updated on its own. The refresh then brings the score, the sail button
        // and the board's limit up to date.
        handler.DoUpdate(reply.Obj.IntDict["gid"]);
        handler.DoRefresh();
    }

    void OnUpdateSuperStar(ProtoCmd reply)
    {
        // A "d0" of 1 tells the editor that the star was put on; any other number is passed as
        // false.
        if (handler.Started)
            handler.RefreshSuperStar(reply.Obj.IntDict["d0"] == 1);
    }

    /// <summary>Every reply first brings the player's records up to date.</summary>
    void Listen(string action, Action<ProtoCmd> reply) => AddActionListener(TradingExchangeExtension.Code, action, command =>
    {
        // Must come before the reply method, since the handler reads the state, score and counts
        // from these records and would otherwise draw the old ones.
        Player.Instance.GetPlayerBank().Update(command);
        reply(command);
    });
}
