/*
 * Builds the gallery scene and runs its tabs. Build lays six pages over one another and hands
 * their views to a CgGalleryMain component; OnStart then makes a controller for each view, starts
 * and hides them all, and maps menu tags to actions. A menu choice reaches OnSelect, which hides
 * every page and lets the mapped action show and fill one. Events on the notification bus choose
 * the opening tab and refresh the decoration pictures, and OnDestroy takes those listeners off
 * again.
 */
using Game.Data.Queries.Drama;
using Game.Data.Queries.Species;
using Game.Data.Queries.Tower;
using Game.Data.Tasks;
using Game.Framework.Content;
using Game.Framework.EventBus;
using Game.Heroes.GCGallery.Controller;
using Game.Heroes.GCGallery.View;
using Game.UI.Display;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Chapters;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Tasks;
using Game.User.Town;

namespace Game.Heroes.GCGallery;

/// <summary>
/// The picture gallery: the heroes' story pictures, the battle stories, the fish actors, the pictures that decorations
/// unlock and those of the main-task chapters, a tab each. It opens on the tab that its opener names.
/// </summary>
public sealed class CgGalleryMain : Component
{
    /// <summary>
    /// The numbers are the positions of the menu's tabs: Build makes seven labels from text ids
    /// 5835 to 5841 in this order, and OnSelect casts the index back. Im, number 2, is hidden in
    /// OnStart and has no action.
    /// </summary>
    public enum EMenuTag
    {
        Show = 0,
        Date = 1,
        Im = 2,
        Idols = 3,
        Trainee = 4,
        Event = 5,
        MainTask = 6,
    }

    /// <summary>
    /// Sets two limits at once: how many main-task slots Build makes and, through slotMax, the
    /// highest card number that the Date tab looks up for a hero.
    /// </summary>
    const int PictureSlots = 6;
    /// <summary>
    /// Splits the fish between the two actor stages in Build; standardRankIds and specialRankIds
    /// are set separately and have to agree with it.
    /// </summary>
    const int SpecialRank = 3;

    static readonly TextId Title = new(5834);
    static readonly TextId NewToday = new(5842);
    static readonly TextId FishBook = new(5845);
    static readonly TextId Nothing = new(5852);

    /// <summary>
    /// Filled only after the controllers have started; a choice made before that hides the pages
    /// and shows none.
    /// </summary>
    readonly Dictionary<EMenuTag, Action> actions = [];
    List<IController> controllers = [];
    CgCharacterGcController? date;
    CgCharacterStandardController? standard;
    CgCharacterSpecialController? special;
    CgMainBattleSlotController? show;
    CgEventGcController? events;
    CgMainTaskController? mainTask;

    public required UISelectGroup menu { get; init; }
    public required CgCharacterGcView characterView { get; init; }
    public required CgCharacterSpecialView specialView { get; init; }
    public required CgCharacterStandardView standardView { get; init; }
    public required CgMainBattleSlotView mainBattleSlotView { get; init; }
    public required CgEventGcView eventGcView { get; init; }
    public required CgMainTaskGcView mainTaskGcView { get; init; }
    public required Button btnClose { get; init; }
    public required Node showToday { get; init; }
    public int slotMax { get; init; } = PictureSlots;
    /// <summary>
    /// Steps within a chapter, compared with TaskId % 100. Their order matters, because the
    /// controller stops at the first step barred to a fish of the first rank.
    /// </summary>
    public IReadOnlyList<int> defaultTaskId { get; init; } = [1, 3, 5];
    public IReadOnlyList<int> rankRTaskId { get; init; } = [1, 3];
    public IReadOnlyList<int> standardRankIds { get; init; } = [1, 2];
    public IReadOnlyList<int> specialRankIds { get; init; } = [3];

    [Scene(EScene.CGGalleryScene)]
    static Node Build()
    {
        var menu = UISelectGroup.Build(Enumerable.Range(5835, 7).Select(id => (string)new TextId(id)));
        var popup = UIPopupWindow.Build();
        // Only basic forms are taken, since Layout derives the figures of the advanced page from
        // the same ids.
        var kinds = FileManager.Instance.Get<Game.Data.Species.FishDefObject>().Rows
            .Where(row => !GoodsConverter.IsAdvance(row.GoodsId)).OrderBy(row => row.GoodsId).ToList();
        var character = new Node("Date").Add(new CgCharacterGcView { content = HeroPictures() });
        character.Node.Holding(Ui.Scroll(character.content));
        var special = CgCharacterSpecialView.Build("Idols", [.. kinds.Where(row => row.RankId == SpecialRank).Select(row => row.GoodsId)]);
        var standard = CgCharacterStandardView.Build("Trainee", [.. kinds.Where(row => row.RankId != SpecialRank).Select(row => row.GoodsId)]);
        // Built from the same Sorted list that the controller pairs with the slots by position, so
        // the caption of slot n belongs to step n as long as ignoreStoryIds is empty.
        var (battle, battleContent) = Pictures("Show", FileManager.Instance.GetDataController<CompassStoryStepController>().Sorted
            .Select(step => CgSlotView.Build($"{step.Id}", Ui.Image("story/harbour").Node, Ui.Label($"{step.ChapterId}-{step.LevelId}", TextStyle.Small).Node).Node));
        var battleView = battle.Add(new CgMainBattleSlotView { content = battleContent });
        var (decorations, decorationContent) = Pictures("Event", FileManager.Instance.GetDataController<Data.Queries.Decorations.Deco2ImgController>().GetDict().Keys
            .Order().Select(DecorationPictures.Slot));
        var eventView = decorations.Add(new CgEventGcView { content = decorationContent });
        // The slots share one popup, and their number is the cap on main-task pictures: the
        // controller stops when they run out.
        var (tasks, taskContent) = Pictures("MainTask", Enumerable.Range(0, PictureSlots).Select(index => CgMainTaskGcSlot.Build(index, popup).Node));
        var taskView = tasks.Add(new CgMainTaskGcView { content = taskContent });

        var today = Ui.Shape(Theme.Plate(Tone.Warn, 12), Ui.Label(NewToday, TextStyle.SmallOutlined).Pad(10, 3)).Named("ShowToday").Node;
        var fishBook = Ui.Button(Ui.Row(Ui.Icon("ui/fish", 30), Ui.Label(FishBook, TextStyle.Outlined)).Gap(4), Tone.Sea).Named("FishBook");
        fishBook.Node.Add(new OpenSceneComponent { sceneName = EScene.GalleryScene, btnOpen = fishBook });
        var pages = Ui.Stack(character.Node, battle, special.Node, standard.Node, decorations, tasks).Named("Tabs");
        var page = Ui.Column(Ui.Row(menu.Node.Named("Menu"), Ui.Spacer(), today, fishBook.Node).Gap(Theme.Gap), pages.Grow()).Gap(Theme.Gap);
        var frame = FeatureFrame.Build(EScene.CGGalleryScene, Title, page).Sized(1240, 640).Named("CgGallery");
        frame.Node.Holding(Ui.Canvas(Depth.Popup, popup.Node));
        return frame.With(new CgGalleryMain
        {
            menu = menu,
            characterView = character,
            specialView = special,
            standardView = standard,
            mainBattleSlotView = battleView,
            eventGcView = eventView,
            mainTaskGcView = taskView,
            btnClose = frame.Window.Close,
            showToday = today,
        });
    }

    /// <summary>A row for each hero with a picture for each of its cards, named "hero_card".</summary>
    static Node HeroPictures()
    {
        var cards = FileManager.Instance.GetDataController<DramaHeroStoryboardController>();
        var goods = FileManager.Instance.Get<Game.Data.Catalogue.GoodsDefObject>();
        return Ui.Column(FileManager.Instance.GetDataController<DramaHeroController>().GetSorted().Select(hero =>
            {
                var icon = Ui.Icon(null, 64);
                icon.Sprite = Framework.Repositories.IconRepository.Instance.GetSprite(hero.HeroGoodsId);
                var name = Ui.Label(goods.GetByGoodsId(hero.HeroGoodsId).StrName, TextStyle.Strong).Width(150);
                // The number after the underscore is what CgCharacterGcController counts from 1 to
                // slotMax. With slotMax at 6, a card numbered 7 would stay hidden, because HideAll
                // hides it and no lookup asks for it.
                var pictures = cards.Get(hero.HeroGoodsId).Values.Select(card =>
                    CgSlotView.Build($"{hero.HeroGoodsId}_{card.CardId}", CardPicture(hero.HeroGoodsId, card.CardImgName), Ui.Label(card.Subject, TextStyle.Small).Node).Node);
                return Ui.Row([Ui.Column(icon.Node, name.Node).Gap(2), .. pictures]).Gap(Theme.WideGap).Named($"{hero.HeroGoodsId}");
            }))
            .Gap(Theme.WideGap).Pad(10, 10).Named("Content");
    }

    static Node CardPicture(int hero, string name)
    {
        var address = $"drama/cards/{GoodsConverter.ConvertToCategoryId(hero)}/{hero}/{name}";
        // A card whose picture does not exist falls back to a stock image instead of an empty
        // slot.
        var image = Ui.Image(Sprite.Exists(address) ? address : "story/reef");
        image.Fit = ImageFit.Cover;
        return image.Node;
    }

    /// <summary>
    /// Shown finds the label by the name Nothing and the slots below the child named Scroll, so
    /// these names and this nesting must stay. The content is returned beside the tab because the
    /// view searches the one while the gallery shows and hides the other.
    /// </summary>
    static (Node Tab, Node Content) Pictures(string name, IEnumerable<Node> slots)
    {
        var content = Ui.Grid(5, slots).Gap(Theme.WideGap).Pad(10, 10).Named("Content");
        var empty = Ui.Label(Nothing, TextStyle.Caption).Named("Nothing").Node;
        return (Ui.Stack(empty, Ui.Scroll(content)).Named(name), content);
    }

    protected override void OnStart()
    {
        var (files, player) = (FileManager.Instance, Player.Instance);
        var fish = player.GetController<PlayerFishController>();
        var fishData = files.GetDataController<FishDataController>();
        btnClose.Clicked += () => LoadingSceneManager.Instance.UnloadScene(EScene.CGGalleryScene);
        menu.SetVisible((int)EMenuTag.Im, false);

        date = new CgCharacterGcController(
            characterView, player.GetController<PlayerDramaHeroController>(), files.GetDataController<DramaHeroController>(),
            LoadingSceneManager.Instance, slotMax);
        standard = new CgCharacterStandardController(standardView, fish, fishData, standardRankIds);
        special = new CgCharacterSpecialController(specialView, fish, fishData, specialRankIds);
        show = new CgMainBattleSlotController(
            mainBattleSlotView, files.GetDataController<CompassStoryStepController>(), player.GetController<PlayerCompassStoryStepController>(),
            LoadingSceneManager.Instance);
        events = new CgEventGcController(eventGcView, player.GetService<PlayerDeco2ImgService>());
        mainTask = new CgMainTaskController(
            player, ContentBridge.Instance, mainTaskGcView, player.GetController<PlayerMainTaskController>(), fish,
            files.Get<MainTaskObject>(), fishData, defaultTaskId, rankRTaskId);
        controllers = [date, standard, special, show, events, mainTask];
        menu.onSelect = OnSelect;
        // DoStart collects the slots that Perform walks, so it has to run before any Perform. The
        // decoration controller also sends its unlock request here, once per opening of the
        // gallery.
        foreach (var controller in controllers)
            controller.DoStart();
        foreach (var controller in controllers)
            controller.DoHide();
        events.Perform();
        date.Perform();

        // The last argument is a page made by Pictures, which has a Nothing label to switch; the
        // pages built in other ways pass null.
        actions[EMenuTag.Show] = () => Shown(show, show.Perform, mainBattleSlotView.Node);
        actions[EMenuTag.Date] = () => Shown(date, date.Perform, null);
        // The type picks the form and not the tab: both actor tabs ask for Standard, which
        // CgCharacterBaseView.Change maps to the basic page.
        actions[EMenuTag.Idols] = () => Shown(special, () => special.Perform(CgCharacterBaseController.EType.Standard), null);
        actions[EMenuTag.Trainee] = () => Shown(standard, () => standard.Perform(CgCharacterBaseController.EType.Standard), null);
        actions[EMenuTag.Event] = () => Shown(events, events.Perform, eventGcView.Node);
        // The fill is empty because DoStart has already assigned the slots; choosing this tab
        // again does not read the player's tasks anew.
        actions[EMenuTag.MainTask] = () => Shown(mainTask, () => { }, mainTaskGcView.Node);

        var bus = Notification.Instance.GetDispatcher();
        bus.AddEventListener(NotificationEvent.WorldEventType.GcGallery, OnOpen);
        bus.AddEventListener(NotificationEvent.WorldEventType.GcDecoEvent, OnUpdateEvent);
        Framework.BackKey.CustomEscapeManager.Existing?.Register(Node, () => LoadingSceneManager.Instance.UnloadScene(EScene.CGGalleryScene), purge: true);
    }

    protected override void OnDestroy()
    {
        Framework.BackKey.CustomEscapeManager.Existing?.Unregister(Node);
        // The dispatcher may already be gone at teardown, and then there is nothing to remove.
        // Otherwise the same two methods that OnStart added are passed, so that the removal
        // matches them.
        if (Notification.Existing?.GetDispatcher() is not { } bus)
            return;
        bus.RemoveEventListener(NotificationEvent.WorldEventType.GcGallery, OnOpen);
        bus.RemoveEventListener(NotificationEvent.WorldEventType.GcDecoEvent, OnUpdateEvent);
    }

    /// <summary>Only the tab that the opener asks for looks chosen.</summary>
    public void OnOpen(SFEvent e)
    {
        if (e is not NotificationEvent opened)
            return;
        menu.UnSelectAll();
        // TypeId serves as the tab index, so 5 asks for Event. The selection is cleared first,
        // since clearing it afterwards would undo this choice.
        menu.DoForceUpdate(opened.TypeId);
        showToday.Active = opened.EntityId == 1;
    }

    /// <summary>
    /// Renews masks, captions and clicks only; no second unlock request goes out, because that
    /// belongs to DoStart.
    /// </summary>
    public void OnUpdateEvent(SFEvent e) => events?.Perform();

    public void OnSelect(int index)
    {
        // Hiding comes before the lookup, so an index without an action, such as 2, leaves the
        // page area blank.
        foreach (var controller in controllers)
            controller.DoHide();
        if (actions.TryGetValue((EMenuTag)index, out var action))
            action();
    }

    /// <summary>Shows a tab, fills it, and says so when a tab of pictures has none to show.</summary>
    static void Shown(IController controller, Action fill, Node? pictures)
    {
        // The order counts: the search for slots below does not ask for inactive ones, so its
        // answer holds only once the page is shown and the fill has decided which slots are
        // visible.
        controller.DoShow();
        fill();
        if (pictures?.FindChild("Nothing") is { } nothing)
            nothing.Active = !pictures.Child("Scroll").FindAllBelow<Component>().Any(each => each is CgSlotView or CgMainTaskGcSlot);
    }
}
