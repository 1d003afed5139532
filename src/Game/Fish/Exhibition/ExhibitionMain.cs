/*
 * Builds the workshop scene and ties its pages and maker panel to the server's replies. Build
 * makes one set of tables and one repository of templates, which the pages and the maker share.
 * DoStart creates the page manager, fills the pages and hands the manager to the maker, so a click
 * on a slot's enter button travels from page to manager to maker. Replies come in through the
 * listeners added in InitExtension, and each handler updates the player bank before it redraws
 * anything. The manager is null until DoStart, so the handlers that use it do nothing before then.
 */
using Game.Events.Tracking;
using Game.Fish.Exhibition.Maker;
using Game.Fish.Exhibition.Repositories;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Framework.Utilities;
using Game.Net.Dispatch;
using Game.UI.Badges;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using static Game.Framework.EventBus.NotificationEvent;
using static Game.Framework.Sound.SoundProvider;

namespace Game.Fish.Exhibition;

/// <summary>
/// The exhibition workshop: the exhibitions that the server has given the player, by page, and the maker that opens on one
/// of them. The server decides what a make gives; the workshop shows it.
/// </summary>
public sealed class ExhibitionMain : ExtensionBase
{
    public const string Open = ExhibitionExtension.Open;
    public const string Refresh = ExhibitionExtension.Refresh;
    public const string Make = ExhibitionExtension.Make;

    const int Won = 1;

    static readonly TextId Title = new(3835);
    /// <summary>
    /// The position is the tab id: entry n names the tab that shows Subjects[n], so both arrays
    /// must keep the same length and order.
    /// </summary>
    static readonly TextId[] Pages = [new(3836), new(3837)];

    /// <summary>The pages with the subjects that each shows, and the level that each subject needs.</summary>
    static readonly (int Subject, int Level)[][] Subjects = [[(1, 1), (2, 1), (3, 1)], [(4, 12)]];

    /// <summary>
    /// Each name becomes a template key such as Banners/coral. Pages look banners up by the
    /// subject's AssetName, so a subject shown in a slot needs its name in this list.
    /// </summary>
    static readonly string[] BannerNames = ["coral", "shells", "lanterns", "gala"];

    public required ExhibitionMakerController makerController { get; init; }
    public required ExhibitionSubjectController[] exhibitionSubjectControllers { get; init; }
    public required Button btnClose { get; init; }
    public required UISelectGroup menu { get; init; }
    public Vector2 scrollViewDummyPosition { get; init; }
    public int showGuildLevel { get; init; } = 17;

    ExhibitionScrollViewManager? exhibitionScrollViewManager;
    GameRedPointSystem? gameRedPointSystem;

    public ExhibitionScrollViewManager? PageManager => exhibitionScrollViewManager;

    public override EScene GetScene() => EScene.AquariumLabScene;

    [Scene(EScene.AquariumLabScene)]
    static Node Build()
    {
        var tables = new Node("Tables").Add(new ExhibitionRepositoryController());
        var repository = new SceneObjectsRepository { [ExhibitionProductSlot.Template] = ExhibitionProductSlot.Build };
        // The repository stores factories, not images. Each pass has its own loop variable, so
        // each lambda keeps its own name.
        foreach (var banner in BannerNames)
            repository[$"{ExhibitionSubjectController.Banners}/{banner}"] = () => Ui.Image($"exhibition/banners/{banner}");
        foreach (var goodsId in ModelGoods())
            repository[$"{GoodsConverter.ConvertToCategoryId(goodsId)}/{goodsId}"] = () => Ui.Image($"exhibition/models/{goodsId}").Named("Model");
        var tabs = UISelectGroup.Build(Pages.Select(page => (string)page)).Named("Pages");
        // The index in Subjects becomes the page's tab id: subject 4, which needs level 12, lands
        // on tab 1.
        var pages = Subjects.Select((subjects, tab) => ExhibitionSubjectController.Build(
            tab, subjects.Select(subject => ExhibitionCanvasSlot.Build(subject.Subject, subject.Level)), repository, tables.Node.Get<ExhibitionRepositoryController>())).ToArray();
        var body = Ui.Tabbed(tabs.Node, Ui.Stack(pages.Select(page => page.Node)).On(Theme.Well).Pad(16));
        var frame = FeatureFrame.Build(EScene.AquariumLabScene, Title, body).Sized(1000, 560).Named("Exhibition");
        frame.Node.Holding(tables);
        frame.Node.Add(repository);
        var maker = ExhibitionMakerController.Build(tables.Node.Get<ExhibitionRepositoryController>(), repository);
        frame.Node.Holding(maker.Node);
        return frame.With(new ExhibitionMain
        {
            makerController = maker,
            exhibitionSubjectControllers = pages,
            btnClose = frame.Window.Close,
            menu = tabs,
        }).Node;
    }

    /// <summary>Every product that the tables offer has a model of its own.</summary>
    static IEnumerable<int> ModelGoods() =>
        FileManager.Instance.Get<ExhibitionProductObject>().Dict.Values.SelectMany(products => products)
            .Select(product => product.GoodsId).Distinct();

    protected override void InitExtension()
    {
        AddActionListener(ExhibitionExtension.Code, Open, OnOpen);
        AddActionListener(ExhibitionExtension.Code, Refresh, OnRefresh);
        AddActionListener(ExhibitionExtension.Code, Make, OnMake);
        // Stays null when no node has the tag or it lacks the component; OnUpdateRedPoint then
        // does nothing.
        gameRedPointSystem = Scenes.FindByTag(nameof(GameTags.RedPointSystemImp))?.Find<GameRedPointSystem>();
    }

    protected override void DoStart()
    {
        makerController.onUpdateRedPoint = OnUpdateRedPoint;
        var manager = exhibitionScrollViewManager = new ExhibitionScrollViewManager(exhibitionSubjectControllers, scrollViewDummyPosition);
        manager.DoStart();
        // While this first Enter fills the pages, their badge callbacks are still unset, so no
        // refresh is raised here; the call at the end of DoStart makes the first one.
        manager.Enter();
        makerController.DoStart(manager);
        manager.OnUpdateRedPoint = OnUpdateRedPoint;
        Node.Get<FeatureFrame>().OnClose = () =>
        {
            OnUpdateRedPoint();
            LoadingSceneManager.Instance.UnloadScene(EScene.AquariumLabScene);
        };
        // The handler and the manager are both in place before the first tab is set, so a
        // selection raised by SetTag reaches Show.
        menu.onSelect = OnChanged;
        menu.SetTag(0);
        // The delegate type picks the SFEvent overload of OnOpen, not the one for server replies.
        // OnDestroy removes the same handler.
        Notification.Instance.GetDispatcher().AddEventListener(EventType.Exhibition, OnOpen);
        OnUpdateRedPoint();
    }

    /// <summary>The workshop's guide, once it exists, opens on a seasoned player's first visit.</summary>
    protected override void DoSecondStart()
    {
        if (Player.Instance.GetLevel() >= showGuildLevel && Scenes.Exists(nameof(EScene.GsExhibition)))
            SvGuideRecordHandler.Register(EScene.GsExhibition, Player.Instance.IsTutorial());
    }

    /// <summary>
    /// Switches to the tab that the event's TypeId names. The current tab and any index outside the
    /// menu are ignored, and an event of another class fails at the cast.
    /// </summary>
    public void OnOpen(SFEvent e)
    {
        var opening = (NotificationEvent)e;
        if (opening.TypeId != menu.GetCurrentIndex() && opening.TypeId >= 0 && opening.TypeId < menu.Max())
            menu.SetTag(opening.TypeId);
    }

    public void OnChanged(int index) => exhibitionScrollViewManager?.Show(index);

    public void OnUpdateRedPoint() => gameRedPointSystem?.DoUpdate();

    void OnOpen(ProtoCmd reply)
    {
        // The pages refill from what the player holds, so the reply has to be applied first.
        Player.Instance.GetPlayerBank().Update(reply);
        exhibitionScrollViewManager?.Enter();
    }

    void OnRefresh(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        // The id is that of the player's exhibition, not of its subject. Every page is asked, and
        // only one with a slot whose Pk matches redraws it.
        exhibitionScrollViewManager?.Update(reply.Obj.IntDict["id"]);
    }

    /// <summary>Every result but a win is a loss.</summary>
    void OnMake(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        var goodsId = reply.Obj.IntDict["gid"];
        // A reply without "rt" reads as 0, which counts as a loss.
        var won = reply.Obj.IntDict.GetValueOrDefault("rt") == Won;
        if (won)
        {
            Log.Info("A product was won");
            makerController.Winner(goodsId, reply.Obj.IntDict["c"]);
            SoundProvider.Instance.PlaySound(ESound.SE_Exhibition_1);
        }
        else
        {
            Log.Info("A product was not won");
            makerController.Loser(goodsId);
            SoundProvider.Instance.PlaySound(ESound.SE_Exhibition_2);
        }
        // Runs after a win and a loss alike, so the have/need counts are read again from the
        // updated bank.
        makerController.UpdateMaterial(reply.Obj.IntDict["pid"]);
        OmbraAnalyticsProvider.Instance.ExhibitionItems(goodsId, won);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Uses Existing with a null check, so teardown goes through even when there is no
        // notification object left.
        Notification.Existing?.GetDispatcher().RemoveEventListener(EventType.Exhibition, OnOpen);
    }
}
