/*
 * Switches between the three training pages and runs the purchase of a star. A tab index goes
 * through OnUpdateSelect to an action in _selectActions, which shows one page. CurrentSelectedId
 * is the shared state: DoUpdate and FishSpwanProfile set it, and the star page and its button work
 * on that fish. The button leads to UpgradeStarCondition, which ends in a message or in a dialog
 * whose confirmation sends the request.
 */
using Game.UI.Dialogs;
using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.Events.Tracking;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.Fish.Spawn.Training;

/// <summary>The three ways to grow a fish, one tab each: feed it, give it a star, advance it.</summary>
public sealed class FishSpwanTraningView : Component
{
    /// <summary>
    /// The values are tab indexes and follow the order of the captions in Build; a reordered
    /// caption needs its value changed too.
    /// </summary>
    public enum EAction
    {
        Exp = 0,
        Rank = 1,
        Upgrade = 2,
    }

    const int StarDialog = 143;

    static readonly TextId AllStars = new(548);
    static readonly TextId TooFewCells = new(546);

    readonly Dictionary<EAction, Action> _selectActions = [];

    public required UISelectGroup menuSelectGroup { get; init; }
    public required FishSpwanLevelUpView fishSpwanLevelUpView { get; init; }
    public required FishSpwanUpgradeView fishSpwanUpgradeView { get; init; }
    public required FishSpawnUpgradeStarView fishSpawnUpgradeStarView { get; init; }

    public int CurrentSelectedId { get; set; }

    public static FishSpwanTraningView Build()
    {
        var tabs = UISelectGroup.Build(new TextId(3810), new TextId(3811), new TextId(3812)).Named("TrainingTabs");
        var (level, upgrade, star) = (FishSpwanLevelUpView.Build(), FishSpwanUpgradeView.Build(), FishSpawnUpgradeStarView.Build());
        var pages = Ui.Stack(level.Node, star.Node, upgrade.Node).On(Theme.Well).Pad(14, 10).Grow();
        return Ui.Column(tabs.Node, pages).Gap(0).Named("Training").Add(new FishSpwanTraningView
        {
            menuSelectGroup = tabs,
            fishSpwanLevelUpView = level,
            fishSpwanUpgradeView = upgrade,
            fishSpawnUpgradeStarView = star,
        });
    }

    public void OnUpdateSelect(int index)
    {
        if (_selectActions.TryGetValue((EAction)index, out var show))
            show();
    }

    public void DoUpdate(int id, int goodsId, bool advance)
    {
        // The id is stored before the check, so a pick without a fish also clears the way for
        // later calls: at 0, the star page is not refreshed and its button does nothing.
        CurrentSelectedId = id;
        if (id <= 0)
            return;
        // The advance page is refreshed only for a fish that can still advance, the star page for
        // both forms.
        if (!advance)
            fishSpwanUpgradeView.Refresh(goodsId, id);
        fishSpawnUpgradeStarView.UpdateStarView(id);
    }

    public void DoUpdate()
    {
        if (CurrentSelectedId > 0)
            fishSpawnUpgradeStarView.UpdateStarView(CurrentSelectedId);
    }

    public void UpgradeStarCondition()
    {
        var record = PlayerFishRecord.GetById(CurrentSelectedId);
        // Cells are kept under the base kind, so an advanced fish pays with the same cells as its
        // first form; its rank and name come from its own id.
        var baseId = GoodsConverter.ConvertAdvanceGoodsFishGoodsId(record.FishId);
        var cells = Player.Instance.GetController<PlayerFishCellController>().Find(baseId)?.FishCount ?? 0;
        var fish = FishManager.Instance.GetFishDef(record.FishId);
        string[] names = [FileManager.Instance.GetDataController<GoodsController>().Get(record.FishId).StrName];
        var stars = FileManager.Instance.Get<FishStarMaterialObject>();
        // The top star is tested before the cells, so a fish that has them all gets that message
        // even when the player holds no cells.
        if (record.Star >= stars.Max(fish.RankId))
        {
            DialogManager.Bubbles.Create(AllStars, names);
            return;
        }
        // Star 0 is priced as star 1, the same row that UpdateStarView shows. If that row asks for
        // 20, then 19 cells stop here and 20 go on.
        if (cells < stars.Get(fish.RankId, Math.Max(record.Star, 1)).CountValue)
        {
            DialogManager.Bubbles.Create(record.FishId, TooFewCells, names);
            return;
        }

        var dialogs = DialogManager.Dialogs;
        // Nothing is sent before the player confirms, and the star is not raised here: this view
        // only sends the request.
        dialogs.Show(StarDialog, names, () =>
        {
            FishSpawnSender.SendUpgradeStar(Player.Instance.NinId, CurrentSelectedId);
            dialogs.Hide();
            OmbraAnalyticsProvider.Instance.FishSpawnIncreaseStar(record.Id, record.FishId, record.Star, fish.RankId);
        }, dialogs.Hide);
    }

    protected override void OnStart()
    {
        menuSelectGroup.onSelect = OnUpdateSelect;
        _selectActions[EAction.Exp] = () => ShowOnly(fishSpwanLevelUpView.Node);
        _selectActions[EAction.Rank] = () =>
        {
            ShowOnly(fishSpawnUpgradeStarView.Node);
            if (CurrentSelectedId > 0)
                fishSpawnUpgradeStarView.UpdateStarView(CurrentSelectedId);
        };
        _selectActions[EAction.Upgrade] = () => ShowOnly(fishSpwanUpgradeView.Node);
        fishSpawnUpgradeStarView.onClick = () =>
        {
            if (CurrentSelectedId > 0)
                UpgradeStarCondition();
        };
        // Comes last, since a selection can only find its page once onSelect and the actions are
        // set.
        menuSelectGroup.SetTag(0);
    }

    /// <summary>The chosen page at full size, the others at none.</summary>
    void ShowOnly(Node page)
    {
        // Pages are hidden by scale and stay active. Switching nodes off instead would bring in
        // the level page's OnDisable, which finishes a feed that is still rising.
        foreach (var each in new[] { fishSpwanLevelUpView.Node, fishSpawnUpgradeStarView.Node, fishSpwanUpgradeView.Node })
            each.Scale = each == page ? Vector2.One : Vector2.Zero;
    }
}
