using Gate = Game.Tasks.Access.AccessController.EId;

namespace Game.Town.Hud;

/// <summary>Lays out the town's interface: the two heads-up displays, and what serves them.</summary>
static class HudScreen
{
    const float DockGap = 14;
    const float DockHeight = 100;
    const int MenuColumns = 5;

    public static readonly Insets Margin = new(20, 14, 20, 22);

    static readonly TextId Floor = new(2900);
    static readonly TextId Edit = new(2901);
    static readonly TextId Menu = new(2902);
    static readonly TextId EditMode = new(2903);
    static readonly TextId EditHint = new(2904);
    static readonly TextId IdleHint = new(2905);

    public static Node Build(out GameInterface gameInterface)
    {
        var tasks = Ui.Stack().Named("TaskShortcuts").At(Anchor.Right, -Theme.WideGap);
        var guard = new Node("Guard").With(new HitArea());
        var main = BuildMainPanel();
        var visit = VisitScreen.Build();
        var hud = Ui.Canvas(Depth.Hud, tasks, main, visit, guard).Named("Hud");
        var marquee = BroadcastHandler.Build();

        gameInterface = hud.Node.Add(new GameInterface
        {
            mainPanel = main,
            visitInterface = visit,
            taskHolder = tasks,
            guard = guard,
            farmCanvasController = new FarmCanvasController([hud]),
            BroadcastHandler = marquee,
        });
        return new Node("Interface", GameRedPointSystem.Build(), hud, marquee, UIWidgetManager.Build(widgetDescMinLevel: 1));
    }

    /// <summary>A row of buttons in a lower corner.</summary>
    public static Node Dock(Vector2 corner, params IEnumerable<Node?> buttons) => Ui.Row(buttons).Gap(DockGap).At(corner);

    public static Button FloorButton() => Ui.HudButton("ui/floors", Floor).Named("Floor");

    static MainPanel BuildMainPanel()
    {
        var buttons = new HudButtons();
        var player = PlayerView.Build();
        var score = EnvScoreViewModel.Build();
        var energy = Scenes.Exists(nameof(EScene.MariStageScene)) ? CompassEnergyHandler.Build() : null;
        var portrait = HudFeatures.Profile.Exists ? buttons.Connect(HudFeatures.Profile, Ui.Pressable(Ui.Stack(player))) : player.Node;

        var floorLabel = Ui.Label("F1", TextStyle.Small with { Size = 15 }).Named("Number");
        var floor = FloorButton().Gated(Gate.Elevator, out var floorGate);
        floor.Node.Get<ButtonFace>().Face.Holding(Ui.Shape(Theme.Plate(Tone.Gold, 99), floorLabel).Size(34, 24).Pin(Anchor.TopRight, -8, -4));
        var edit = Ui.HudButton("ui/edit", Edit).Named("Edit").Gated(Gate.EditMode, out var editGate);
        var editing = Ui.Shape(Theme.Selection).Named("Editing").Float().Margin(-4).Inactive();
        edit.Node.Get<ButtonFace>().Face.Holding(editing);
        editing.Node.SiblingIndex = 0;
        var editMessage = BuildEditMessage();

        var menu = Ui.Grid(MenuColumns, buttons.Build(HudFeatures.HomeMenu)).Gap(Theme.WideGap).Named("Features");
        var closeMenu = Ui.RoundButton("ui/close", Tone.Warn, 44).Named("Close").Pin(Anchor.TopRight, -8, -8);
        var outside = UITouchClosePanel.Build(Ui.Stack());
        var menuPanel = Ui.Stack(menu, closeMenu).Named("HomeMenu").On(Theme.Panel).Pad(28).At(Anchor.BottomRight, -Margin.Right, DockHeight + 16)
            .With(new TweenPlayer(node => node.TweenScale(1, .2f).From(0).Ease(Ease.OutQuad)), out var menuTween);
        menuPanel.Box.Pivot = Anchor.Bottom;
        AccessController? homeGate = null;
        var home = menu.Children.Count > 0 ? Ui.HudButton("ui/menu", Menu, Tone.Violet).Named("Menu").Gated(Gate.MainPanel, out homeGate) : null;

        var settings = HudFeatures.Settings.Exists ? buttons.Connect(HudFeatures.Settings, Ui.RoundButton("ui/settings").Named("Settings")) : null;
        var admin = Scenes.Exists(nameof(EScene.AdminScene)) && !GameConfig.Instance.IsProdMode()
            ? Ui.RoundButton("ui/bolt", Tone.Violet).Named("Admin")
            : null;

        var widgets = Ui.Stack().Named("Widgets").Pad(Margin);
        var photo = Ui.RoundButton("ui/camera").Named("Photo").Gated(Gate.ScreenShop, out var photoGate);
        widgets.Holding(
            portrait.At(Anchor.TopLeft),
            Ui.Row(score, energy).At(Anchor.TopLeft, 108, -84),
            Ui.Column(buttons.Build(HudFeatures.Offers, Tone.Gold)).Gap(DockGap).At(Anchor.TopLeft, 0, -124),
            BuildCurrencies().At(Anchor.TopRight, 0, -8),
            Ui.Column(settings, photo, admin).At(Anchor.TopRight, 0, -66),
            Dock(Anchor.BottomLeft, [.. buttons.Build(HudFeatures.LeftDock), floor, edit]),
            Dock(Anchor.BottomRight, [home, .. buttons.Build(HudFeatures.RightDock)]),
            editMessage,
            BuildIdleHint());
        AddFlyTargets(widgets, player);

        return Ui.Stack(widgets, outside, menuPanel).Named("Main")
            .With(new UIBtnScreenShot { interactiveObjects = [widgets] }, out var screenshot)
            .Set(_ => photoGate.callback = screenshot.Begin)
            .Add(new MainPanel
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
                buildingModeTip = editing,
                TxtFloor = floorLabel,
            });
    }

    static CurrencyComponent BuildCurrencies()
    {
        var bar = CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.ArenaCoin, GoodsConverter.DIAMOND);
        return bar;
    }

    static void AddFlyTargets(Node widgets, PlayerView player)
    {
        player.exp.With(new FlyDummyHolder { type = FlyDummyManager.EType.Exp });
        widgets.SelfAndBelow(includeInactive: true).FirstOrDefault(node => node.Name == HudFeatures.Bag.Name)?
            .With(new FlyDummyHolder { type = FlyDummyManager.EType.Bag });
    }

    static Node BuildEditMessage() =>
        Ui.Column(Ui.Label(EditMode, TextStyle.Outlined), Ui.Label(EditHint, TextStyle.SmallOutlined)).Gap(0)
            .With(new Shape(Theme.Plate(Tone.Gold, 22))).Pad(28, 8).Named("EditMode").At(Anchor.Top, 0, -70).Scaled(0);

    static Node BuildIdleHint()
    {
        var hint = Ui.Row(Ui.Icon("ui/info", 30), Ui.Label(IdleHint)).With(new Shape(Theme.Bubble)).Pad(16, 8).Named("Hint")
            .At(Anchor.Bottom, 0, DockHeight).With(new PopIn()).Inactive();
        return Ui.Stack(hint).With(new RookieTip { body = hint, idleSeconds = 25, levelLimit = 3 });
    }
}
