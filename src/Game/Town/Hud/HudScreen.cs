/*
 * Builds the node tree of the town's interface and hands out the GameInterface that holds its main
 * parts. Build makes the main display, the visit display and the overlays, then joins them under
 * one root. BuildMainPanel creates the widgets first and passes the same instances to MainPanel,
 * whose required properties need them at construction. Gated buttons yield an AccessController
 * through an out parameter, and MainPanel gives most of these their callbacks when it starts, so
 * clicks are largely wired there and not here.
 */
using Game.Tasks.Guide;
using Game.Tasks.Rookie;
using Game.Framework.Configuration;
using Game.Social.Chat;
using Game.Startup.Rating;
using Game.Tasks.Access;
using Game.Town.Hud.Status;
using Game.Town.Visits;
using Game.UI.Badges;
using Game.UI.Broadcast;
using Game.UI.Buttons;
using Game.UI.Currency;
using Game.UI.Descriptions;
using Game.UI.FlyRewards;
using Game.UI.LoginPopups;
using Gate = Game.Tasks.Access.AccessController.EId;

namespace Game.Town.Hud;

/// <summary>Lays out the town's interface: the two heads-up displays, and what serves them.</summary>
static class HudScreen
{
    const float DockGap = 14;
    /// <summary>
    /// The docks do not take their height from this; it only lifts what sits above them. The menu
    /// panel is raised by 100 + 16 = 116 and the idle hint by 100, so taller dock buttons need a
    /// larger value here.
    /// </summary>
    const float DockHeight = 100;
    const int MenuColumns = 5;

    // Three abreast, so that with every offer on the column still ends above the bottom docks.
    const int OfferColumns = 3;

    public static readonly Insets Margin = new(20, 14, 20, 22);

    /// <summary>
    /// Serves both the currency row and MarkFlyTargets, so a kind added here must convert to a fly
    /// type numbered no higher than Arena, or the counter table is indexed out of range.
    /// </summary>
    static readonly int[] Currencies = [GoodsConverter.ArenaCoin, GoodsConverter.GOLD, GoodsConverter.DIAMOND];

    static readonly TextId Floor = new(2900);
    static readonly TextId Edit = new(2901);
    static readonly TextId Menu = new(2902);
    static readonly TextId EditMode = new(2903);
    static readonly TextId EditHint = new(2904);
    static readonly TextId IdleHint = new(2905);

    public static Node Build(out GameInterface gameInterface)
    {
        var (taskGuide, taskStoryPlace) = TaskGuide.Build();
        var tasks = Ui.Stack(taskGuide).Named("TaskShortcuts").At(Anchor.Right, -Theme.WideGap);
        var guard = new Node("Guard").With(new HitArea());
        var main = BuildMainPanel();
        var visit = VisitScreen.Build();
        var hud = Ui.Canvas(Depth.Hud, tasks, main, visit, guard).Named("Hud");
        var marquee = BroadcastHandler.Build();
        var popups = LobbyPostHandler.Build();

        // Added only after the canvas exists, because it refers to the canvas and its children. It
        // must also be assigned before the root is put together, since PartTimeJobHandler.Build
        // takes it as an argument.
        gameInterface = hud.Node.Add(new GameInterface
        {
            mainPanel = main,
            visitInterface = visit,
            taskHolder = tasks,
            guard = guard,
            farmCanvasController = new FarmCanvasController([hud]),
            BroadcastHandler = marquee,
            postHandler = popups,
            ratingBridge = hud.Node.Add(new RatingBridge()),
        });
        return new Node(
            "Interface",
            GameRedPointSystem.Build(),
            hud,
            taskStoryPlace,
            new Node("TaskStoryMain").With(new TaskStoryMain()),
            marquee,
            popups,
            UIWidgetManager.Build(widgetDescMinLevel: 1),
            RookieGuide.Build(hud.Node),
            PartTimeJobHandler.Build(gameInterface));
    }

    /// <summary>A row of buttons in a lower corner.</summary>
    public static Node Dock(Vector2 corner, params IEnumerable<Node?> buttons) => Ui.Row(buttons).Gap(DockGap).At(corner);

    static Button FloorButton() => Ui.HudButton("ui/floors", Floor).Named("Floor");

    static MainPanel BuildMainPanel()
    {
        // One instance builds every group of feature buttons, and its Made list goes to MainPanel,
        // which sets a callback for each entry. Buttons built through another instance would not
        // be in that list.
        var buttons = new HudButtons();
        var player = PlayerView.Build();
        var score = EnvScoreViewModel.Build();
        // Null where the stage scene does not exist; the row below then holds the score alone.
        var energy = Scenes.Exists(nameof(EScene.MariStageScene)) ? CompassEnergyHandler.Build() : null;
        var currencies = CurrencyComponent.Build(Currencies);
        var floor = BuildFloorSwitch(out var floorLabel).Gated(Gate.Elevator, out var floorGate);
        var edit = BuildEditSwitch(out var editing).Gated(Gate.EditMode, out var editGate);
        var editMessage = BuildEditMessage(out var editHint);
        var settings = buttons.Build(HudFeatures.Settings, () => Ui.RoundButton("ui/settings"));
        var photo = Ui.RoundButton("ui/camera").Named("Photo").Gated(Gate.ScreenShop, out var photoGate);
        // All three conditions must hold: the scene exists, the build has game master rights and
        // the configuration is not production. Otherwise the button is null, which MainPanel
        // allows for.
        var admin = Scenes.Exists(nameof(EScene.AdminScene)) && BuildSettings.GameMaster && !GameConfig.Instance.IsProdMode()
            ? Ui.RoundButton("ui/bolt", Tone.Violet).Named("Admin")
            : null;

        // Filled before the home button is made, because the number of its children decides
        // whether there is a home button at all.
        var menu = Ui.Grid(MenuColumns, buttons.Build(HudFeatures.HomeMenu)).Gap(Theme.WideGap).Named("Features");
        var closeMenu = Ui.RoundButton("ui/close", Tone.Warn, 44).Named("Close").Pin(Anchor.TopRight, -8, -8);
        var outside = UITouchClosePanel.Build(Ui.Stack());
        var menuTween = BuildMenuPanel(menu, closeMenu);
        // Starts as null because the out argument below is assigned only when the menu has
        // buttons. With an empty menu both the button and its gate stay null, and MainPanel skips
        // the wiring.
        AccessController? homeGate = null;
        var home = menu.Children.Count == 0
            ? null
            : Ui.HudButton("ui/menu", Menu, Tone.Violet).Named("Menu").Gated(Gate.MainPanel, out homeGate);

        // When no profile button is built, the bare player panel takes its place, so the portrait,
        // name and level are shown either way.
        var widgets = Ui.Stack(
            (buttons.Build(HudFeatures.Profile, () => Ui.Pressable(Ui.Stack(player))) ?? player.Node).At(Anchor.TopLeft),
            Ui.Row(score, energy).At(Anchor.TopLeft, 108, -84),
            Ui.Grid(OfferColumns, buttons.Build(HudFeatures.Offers, Tone.Gold)).Gap(DockGap).Named("Offers").At(Anchor.TopLeft, 0, -124),
            currencies.At(Anchor.TopRight, 0, -8),
            Ui.Column(settings, photo, admin).At(Anchor.TopRight, 0, -66),
            Dock(Anchor.BottomLeft, [TownChat.Build().Gated(Gate.Chat, out _), .. buttons.Build(HudFeatures.LeftDock), floor, edit]),
            Dock(Anchor.BottomRight, [home, .. buttons.Build(HudFeatures.RightDock)]),
            editMessage,
            BuildIdleHint()).Named("Widgets").Pad(Margin);
        // Runs once the whole tree is assembled, since it searches the widgets for the bag button,
        // which sits in one of the groups added above.
        MarkFlyTargets(widgets, player, currencies);

        var screenshot = new UIBtnScreenShot { interactiveObjects = [widgets] };
        // Set directly and not through MainPanel's guarded wiring, so this button does not check
        // whether the town is being edited.
        photoGate.callback = screenshot.Begin;

        // The touch layer lies between the widgets and the menu, so that a press beside the open
        // menu reaches it while the menu's own buttons stay usable.
        return Ui.Stack(widgets, outside, menuTween).Named("Main").With(screenshot).Add(new MainPanel
        {
            playerView = player,
            envScoreViewModel = score,
            featureButtons = buttons.Made,
            btnHome = homeGate,
            btnFloor = floorGate,
            btnBuildingEditorMode = editGate,
            btnCloseMenu = closeMenu,
            btnAdmin = admin,
            homeMenu = menu,
            panelMenu = menuTween,
            touchClosePanel = outside,
            buildingModeMessage = editMessage,
            buildingModeHint = editHint,
            buildingModeTip = editing,
            TxtFloor = floorLabel,
        });
    }

    /// <summary>The floor button, with the number of the floor that is shown.</summary>
    public static Button BuildFloorSwitch(out Label number)
    {
        // "F1" is only the starting text; the label is handed out so that its holder can show
        // another floor.
        number = Ui.Label("F1", TextStyle.Small with { Size = 15 }).Named("Number");
        var button = FloorButton();
        button.Node.Get<ButtonFace>().Face
            .Holding(Ui.Shape(Theme.Plate(Tone.Gold, 99), number).Size(34, 24).Pin(Anchor.TopRight, -8, -4));
        return button;
    }

    static Button BuildEditSwitch(out Node tick)
    {
        // Starts inactive; MainPanel.SetBuildingMode switches it through buildingModeTip.
        tick = Ui.Icon("ui/check", 30).Named("Editing").Pin(Anchor.TopRight, -6, -6).Inactive();
        var button = Ui.HudButton("ui/edit", Edit).Named("Edit");
        button.Node.Get<ButtonFace>().Face.Holding(tick);
        return button;
    }

    static TweenPlayer BuildMenuPanel(Node menu, Button close)
    {
        var panel = Ui.Stack(menu, close).Named("HomeMenu").On(Theme.Panel).Pad(28)
            .At(Anchor.BottomRight, -Margin.Right - 14, DockHeight + 16);
        // Scaling works around the pivot, so the panel grows out of its bottom edge. MainPanel
        // restarts this tween to open the menu and plays it backwards to close it.
        panel.Box.Pivot = Anchor.Bottom;
        return panel.Add(new TweenPlayer(node => node.TweenScale(1, .2f).From(0).Ease(Ease.OutQuad)));
    }

    /// <summary>Rewards fly to their counter, or to the player's portrait when the town shows none.</summary>
    static void MarkFlyTargets(Node widgets, PlayerView player, CurrencyComponent currencies)
    {
        // By the kind's number: a table keyed by the kind would bring a dozen types of its own.
        var counters = new Node?[(int)FlyDummyManager.EType.Arena + 1];
        // A currency without a counter leaves its entry null, which the last loop turns into the
        // portrait.
        foreach (var id in Currencies)
            counters[(int)FlyDummyManager.ConvertGoodsToType(id)] = currencies.Find(id)?.Icon;
        // The parent of the level label is the star that holds it, so experience flies to the star
        // and not to the text.
        counters[(int)FlyDummyManager.EType.Exp] = player.txtLevel.Node.Parent;
        foreach (var node in widgets.SelfAndBelow())
        {
            if (node.Name == HudFeatures.Bag.Name)
            {
                // The first match ends the search. Without a bag button the entry stays null.
                counters[(int)FlyDummyManager.EType.Bag] = node;
                break;
            }
        }

        // Runs from Gold to Arena with both ends included, and gives each type exactly one holder.
        // Several types may end up on the portrait.
        for (var type = FlyDummyManager.EType.Gold; type <= FlyDummyManager.EType.Arena; type++)
            (counters[(int)type] ?? player.imgIcon.Node).Add(new FlyDummyHolder { type = type });
    }

    static Node BuildEditMessage(out Node hint)
    {
        // Handed out apart from the message, so that SetBuildingMode can drop this line while the
        // title stays.
        hint = Ui.Label(EditHint, TextStyle.SmallOutlined).Named("Hint").Node;
        // Hidden by a scale of zero and not by being inactive, because SetBuildingMode shows and
        // hides it by setting the scale to one or zero.
        return Ui.Column(Ui.Label(EditMode, TextStyle.Outlined), hint).Gap(0)
            .With(new Shape(Theme.Plate(Tone.Gold, 22))).Pad(20, 6).Named("EditMode").At(Anchor.Top, -92, -58).Scaled(0);
    }

    static Node BuildIdleHint()
    {
        var hint = Ui.Row(Ui.Icon("ui/star", 30), Ui.Label(IdleHint)).With(new Shape(Theme.Bubble)).Pad(16, 8).Named("Hint")
            .At(Anchor.Bottom, 0, DockHeight).With(new PopIn()).Inactive();
        // The tip component sits on the surrounding stack, which stays active while the hint
        // itself is inactive.
        return Ui.Stack(hint).With(new RookieTip { body = hint, idleSeconds = 25, levelLimit = 3 });
    }
}
