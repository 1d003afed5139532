/*
 * Builds the fish show's scene and runs it from the server's start reply to the result panel.
 * Build creates the nodes and hands them to this component, and OnCreate binds the views and
 * connects the callbacks. The CompassBattle event then brings OnStart, which reads level and team
 * from the reply and starts the room once the start message is done. From there OnUpdate drives
 * the room frame by frame. A lost show ends locally through room.Loser, while a show with stars is
 * sent off and ends in OnBattleResult. Both paths switch the show's canvas off and open a panel on
 * a second canvas.
 */
using Game.Popup;
using Engine.Figures;
using Game.Battle.Stage;
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Fever;
using Game.Battle.Tower.Heroes;
using Game.Battle.Tower.Panels;
using Game.Framework.EventBus;
using Game.Framework.Pools;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.Ranks;
using Game.UI.SceneParts;
using Game.User.Chapters;
using Game.User.Fish;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Battle.Tower;

/// <summary>
/// The fish show: the team's fish on the stage shoot bubbles at the visitors who walk in, until every one is won over or
/// the time is up. A won show reports its stars, and the reply brings the rewards and the next level.
/// </summary>
public sealed class TowerDefenseMain : ExtensionBase
{
    /// <summary>
    /// Caps the stars shown on the win panel and decides whether the enhance button is offered.
    /// </summary>
    const int FullStars = 3;
    const int AllPassedDialog = 166;
    /// <summary>
    /// Used for the heroes and for the skill buttons alike, so that button i belongs to hero i.
    /// </summary>
    const int HeroSlots = 6;
    const int EnemyColumns = 6;
    /// <summary>
    /// Goes both to the places and to the enemy manager, which must agree on the number of rows.
    /// </summary>
    const int EnemyRows = 3;

    public required TowerRoom room;
    public required TowerLayerController layerController;
    public required TowerMessageController messageController;
    public required TowerWinView winView;
    public required TowerLoseView loseView;
    public required TowerSkillView skillView;
    public required TowerScoreView scoreView;
    public required Image bgImage;
    public required Node canvas;

    /// <summary>The offer that a lost show makes, while the player has never bought anything.</summary>
    public required PopupFirstDeposit popupFirstDeposit;

    /// <summary>
    /// Null when no stage screen was loaded at creation; OnBattleResult then searches again before
    /// it reports the result.
    /// </summary>
    CompassStageMain? stageMain;
    bool pause;
    /// <summary>
    /// Null until OnStart has the battle data, so the kill callback set in OnCreate has to check
    /// for it.
    /// </summary>
    TowerScoreViewModel? scoreModel;
    CompassStoryService? story;
    readonly TowerWinViewModel win = new();
    readonly TowerLoseViewModel lose = new();

    public override EScene GetScene() => EScene.TowerSettingScene;

    [Scene(EScene.TowerSettingScene)]
    static Node Build()
    {
        // GetValues returns the values in ascending order, and GetLayer uses the enum value as an
        // index, so the nodes must be made in this order.
        var layers = Enum.GetValues<TowerLayerController.ELayer>().Select(layer => new Node($"{layer}")).ToArray();
        var layerController = new TowerLayerController { layers = layers };

        HeroController[] heroes = [.. Enumerable.Range(0, HeroSlots).Select(HeroController.Build)];
        Label[] bubbles = [.. heroes.Select(hero => Ui.Label("", TextStyle.Small).Named("Says"))];
        foreach (var (i, hero) in heroes.Index())
        {
            // Two columns of three, each row shifted 30 to the right. Hero 4 gets column 1 and row
            // 1, so x = 60 + 160 + 30 = 250 and y = 10 - 115 = -105.
            var (column, row) = (i / 3, i % 3);
            hero.Node.At(Anchor.Left, 60 + column * 160 + row * 30, 10 - row * 115);
            Ui.Stack(bubbles[i]).On(Theme.Bubble).Pad(10, 4).Size(190, 40).Named("Bubble").At(Anchor.Center, 60, 96).SetParent(hero.Node);
        }

        // Each column of places is one row of keys, the first nearest to the fish, so a small team stands close.
        var dummies = EnemyDummies.Build(EnemyColumns, EnemyRows, (layer, order) => new(-80 - (EnemyColumns - layer) * 110, 20 - (order - 1) * 120));
        var endPoint = new Node("EndPoint").Size(0).At(Anchor.Left, 470, 0);
        // Objects are borrowed by template name, so these names must match the ids that the
        // borrowers ask for. Id 0 is named plain "0", which is also what
        // TowerDirector.WeaponIdToSkillName returns for it.
        var pools = new PoolManager
        {
            templateModel =
            [
                EnemyController.Template(nameof(TowerEnemyManager.EEnemyName.V902000001)),
                .. Enumerable.Range(1, 5).Select(id => BulletController.Template($"Normal{id}", $"battle/bubble{id}", 900)),
                .. Enumerable.Range(0, 7).Select(id => BulletController.Template(id == 0 ? "0" : $"Skill{id}", "battle/bubble_skill", 1100, 44)),
                TowerEmitterEntity.Template(nameof(TowerEmitterManager.EEmitterEntity.CuteDeath), "ui/heart", 6),
                TowerEmitterEntity.Template("HeroGlow", "ui/star", 5),
                .. TowerPointManager.Templates(),
            ],
        };
        var points = new TowerPointManager { layerController = layerController, poolManager = pools };
        var stage = new Node("Stage", [.. heroes.Select(hero => hero.Node), dummies.Node, endPoint, .. layers]).With(layerController, points, pools);
        var bullets = stage.Add(new TowerBulletManager { poolManager = pools });
        // The stage needs the hero nodes and the bullet manager needs the stage, so the heroes can
        // get the manager only now.
        foreach (var hero in heroes)
            hero.Setup(bullets, layerController);
        var emitters = stage.Add(new TowerEmitterManager { poolManager = pools, layerController = layerController });
        var enemies = stage.Add(new TowerEnemyManager
        {
            poolManager = pools,
            layerController = layerController,
            pointManager = points,
            enemyDummies = dummies,
            rows = EnemyRows,
            endPoint = endPoint,
        });
        var heroManager = stage.Add(new TowerHeroManager { hero = heroes, pointManager = points, messages = bubbles });

        // Two rows of nine, the second shifted by 36 and set 40 higher. Fan 10 is place 1 of row
        // 1: x = -300 + 75 + 36 = -189 and y = -176 + 40 = -136.
        var fans = Enumerable.Range(0, 18).Select(i => AudienceEntity.Build(i)
            .At(Anchor.Top, -300 + i % 9 * 75 + i / 9 * 36, -176 + i / 9 * 40)).ToArray();
        var benches = Ui.Image("battle/stands").Named("Stands").Size(760, 120).At(Anchor.Top, 0, -112);
        var stands = new Node("Audience", [benches.Node, .. fans.Select(fan => fan.Node)]);
        var audience = stands.Add(new AudienceController { spectators = fans });

        var timer = TowerTimerView.Build().At(Anchor.Top, 0, -14);
        var scorePanel = TowerScoreView.Build().At(Anchor.TopLeft, 16, -14);
        var leave = Ui.RoundButton("ui/door", Tone.Warn, 56).Named("Leave").At(Anchor.TopRight, -18, -14);

        // The same array goes to the director and to the skill view, so both speak of the same
        // slots by the same index.
        TowerSkillEditSlot[] skills = [.. Enumerable.Range(0, HeroSlots).Select(TowerSkillEditSlot.Build)];
        var skillRow = Ui.Row(skills.Select(skill => skill.Node)).Gap(10).At(Anchor.BottomLeft, 20, 16);
        var powerText = Ui.Label("0%", TextStyle.SmallOutlined).Named("Percent");
        var powerBar = Ui.Gauge(Tone.Gold).Named("PowerBar").Width(260);
        // Sizes 34, 42 and 50, all hidden at first. TowerPower lights level n as element n - 1, so
        // they must stay in rising order.
        Node[] glows = [.. Enumerable.Range(1, 3).Select(n => Ui.Icon("ui/bolt", 26 + n * 8).Named($"Glow{n}").Node.Inactive())];
        var power = Ui.Row([Ui.Stack(glows).Size(50), powerBar.Node, powerText]).Gap(8).On(Theme.Pill).Pad(16, 8).At(Anchor.BottomRight, -20, 20)
            .Add(new TowerPower { txtNumber = powerText, imgBar = powerBar, effectLayers = glows });
        var hint = Ui.Label(new TextId(6919), TextStyle.SmallOutlined).Named("Hint").At(Anchor.Bottom, 120, 96);
        var energy = new TowerEnergyController();

        var banner = HeroCgAnimation.Build();
        TowerFeverBoard[] boards = [TowerFeverBoard.Build("FeverLeft"), TowerFeverBoard.Build("FeverRight")];
        boards[0].Node.At(Anchor.Top, -470, -120);
        boards[1].Node.At(Anchor.Top, 470, -120);
        // Strength and width grow with the rank: alpha .3 and width 6 for the first, .9 and 18 for
        // the third.
        var glow = Enumerable.Range(1, 3).Select(rank => Ui.Shape(new ShapeStyle(Color.Clear, 0) { Outline = Theme.Gold.WithAlpha(.3f * rank), OutlineWidth = 6 * rank })
            .Named($"Glow{rank}").Node).ToList();
        var feverLayer = new Node("FeverGlow", [.. glow]).Add(new TowerFeverEffectLayer { gos = glow });
        var fever = new Node("Fever", [feverLayer.Node, .. boards.Select(board => board.Node)]);
        var cg = stage.Add(new HeroCgRepository { cgAnimation = banner });

        var director = stage.Add(new TowerDirector
        {
            heroManager = heroManager,
            enemyManager = enemies,
            bulletManager = bullets,
            audienceController = audience,
            layerController = layerController,
            pointManager = points,
            buts = skills,
            timerView = timer,
            emitterManager = emitters,
            energyController = energy,
            towerPower = power,
            towerFeverBoards = boards,
            feverEffectLayer = feverLayer,
            cgRepository = cg,
        });
        var room = stage.Add(new TowerRoom { director = director, btnExit = leave });

        var start = TowerMessageView.Build("StartMessage", new TextId(6912));
        var over = TowerMessageView.Build("GameOverMessage", new TextId(6913));
        var messages = new Node("Messages", start.Node, over.Node).Add(new TowerMessageController { startMessage = start, gameOverMessage = over });
        var skillView = skillRow.Add(new TowerSkillView { buts = skills });
        var winView = TowerWinView.Build();
        var loseView = TowerLoseView.Build();
        var background = Ui.Image("battle/chapter1").Named("Background");
        var screen = Ui.Canvas(Depth.Screen + 5, background, stands, stage, timer.Node, scorePanel.Node, leave.Node, skillRow, power.Node, hint.Node,
                fever, banner.Node, messages.Node)
            .Named("Show").With(energy, new SceneSettingController { sortOrder = Depth.Screen + 4 });
        // Hidden until ShowPanel, which finds both nodes by the names given here; rename them in
        // both places.
        var backdrop = new Node("Backdrop", Ui.Image("battle/chapter1").Named("Picture").Node, Ui.Shade()).Inactive();
        // The results need a canvas of their own, because the show's canvas is disabled by the
        // time they appear.
        var panels = Ui.Canvas(Depth.Popup + 5, backdrop, winView.Node, loseView.Node).Named("Results");
        var main = new TowerDefenseMain
        {
            room = room,
            layerController = layerController,
            messageController = messages,
            winView = winView,
            loseView = loseView,
            skillView = skillView,
            scoreView = scorePanel,
            bgImage = background,
            canvas = screen.Node,
            popupFirstDeposit = panels.Node.Add(new PopupFirstDeposit { openScene = EScene.FirstDepositEventScene }),
        };
        return new Node(nameof(EScene.TowerSettingScene), screen.Node, panels.Node).With(main);
    }

    protected override void OnCreate()
    {
        // The dispatcher and the loader below are shared objects that outlive this scene, so
        // OnDestroy has to take these handlers off again.
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.CompassBattle, OnStart);
        winView.Bind(win);
        loseView.Bind(lose);
        win.Exit = OnExit;
        lose.Exit = () =>
        {
            OnExit();
            popupFirstDeposit.Open(EScene.None);
        };
        winView.gotoEnhance.Clicked += OnEnhance;
        stageMain = FindStage();
        // Must run before the room is started. It leaves the room running but not started, so
        // frames do nothing until OnStart's callback.
        room.DoAwake();
        skillView.Bind(new TowerSkillViewModel(room.director));
        // A show without stars sends no result, so no reply will open the panel; it is opened
        // here, after the game over message.
        room.Loser = () => messageController.DoGameOver(() =>
        {
            ShowPanel();
            lose.DoVisible(true);
            canvas.Get<Canvas>().Enabled = false;
            layerController.Hide();
        });
        LoadingSceneManager.Instance.OnDone += OnEnterGuide;
        LoadingSceneManager.Instance.OnUnload += OnExitGuide;
        // Reads the field at the time of the call, so the model that OnStart creates later is the
        // one updated.
        room.UpdateKilled = kills => scoreModel?.Update(kills);
        story = CompassStoryService.Create();
    }

    /// <summary>
    /// Routes the server's answer to the result that TowerRoom sends into OnBattleResult.
    /// </summary>
    protected override void InitExtension() => AddActionListener(CompassExtension.Code, CompassExtension.BattleResult, OnBattleResult);

    /// <summary>
    /// The room calls this when the player confirms the leave dialog.
    /// </summary>
    protected override void DoStart() => room.exit = OnExit;

    /// <summary>
    /// This is the guide scene whose loading and unloading pause and resume the show below.
    /// </summary>
    protected override void DoSecondStart() => SvGuideRecordHandler.Register(EScene.GsMariBattle, Player.Instance.IsTutorial());

    /// <summary>While the guide is open nothing runs: no frame of the show and no reply.</summary>
    protected override void OnUpdate()
    {
        if (pause)
            return;
        base.OnUpdate();
        room.DoUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Existing can be null where Instance is expected to deliver, so teardown skips a
        // singleton that is not there.
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.CompassBattle, OnStart);
        if (LoadingSceneManager.Existing is { } loader)
        {
            loader.OnDone -= OnEnterGuide;
            loader.OnUnload -= OnExitGuide;
        }
    }

    public void OnExit() => LoadingSceneManager.Instance.UnloadScene(EScene.TowerSettingScene);

    /// <summary>
    /// Looks through all loaded scenes, inactive nodes included, so a stage screen that is switched
    /// off is found as well. Null when there is none.
    /// </summary>
    static CompassStageMain? FindStage() =>
        Scenes.Loaded.Select(scene => scene.Root.FindBelow<CompassStageMain>(includeInactive: true)).OfType<CompassStageMain>().FirstOrDefault();

    /// <summary>
    /// Expects a reply whose IntDict holds the level id and the team id; neither is checked.
    /// </summary>
    void OnStart(SFEvent e)
    {
        var reply = ((NotificationEvent)e).ProtoCmd!;
        var player = Player.Instance;
        // Comes first, so that the level and the team are looked up in the player's state after
        // the reply.
        player.UpdateInfo(reply);
        var level = player.GetController<PlayerCompassLevelsController>().GetById(reply.Obj!.IntDict[CompassExtension.ID]);
        var team = player.GetController<PlayerNewTeamUpController>().GetByTeamId(reply.Obj.IntDict[CompassExtension.TeamId]);
        var data = CreateData(level);
        var seconds = data.GetCurrentMapDef().BattleSeconds;
        // The room starts only in the message's callback, so the countdown does not run while the
        // start message is showing. The room and the score model share the same data object.
        messageController.DoStart(() => room.DoStart(
            seconds, data, team, player.GetController<PlayerFishController>(), player.GetService<PlayerDecoBonusService>(), level));

        scoreModel = new TowerScoreViewModel(data);
        // The view is bound before Initialise, so that it is already attached when the first
        // values are set.
        scoreView.Bind(scoreModel);
        scoreModel.Initialise();
        // Sets the chapter's picture on bgImage, from which ShowPanel later copies it.
        new TowerBackgroundSwitcher(bgImage).Refresh(level.ChapterId);
    }

    static TowerDataManager CreateData(PlayerCompassLevelsDef level) => TowerDataManager.Create(level.Mode, level.ChapterId, level.LevelId);

    void OnEnterGuide(EScene scene)
    {
        // The loader reports other scenes here too; only the guide may pause the show.
        if (scene != EScene.GsMariBattle)
            return;
        pause = true;
        // The flag stops only OnUpdate. The countdown is a routine of the director, so it has to
        // be halted through the room.
        room.SetActive(false);
    }

    void OnExitGuide(EScene scene, int _)
    {
        if (scene != EScene.GsMariBattle)
            return;
        pause = false;
        // Has no effect on a show that is over, since the room then refuses to run.
        room.SetActive(true);
    }

    /// <summary>
    /// Takes the server's word for the outcome: the panel follows the reply and not
    /// TowerRoom.Winner. Bank, sound and story are handled at once, the panel and the stage update
    /// only after the game over message.
    /// </summary>
    void OnBattleResult(ProtoCmd reply)
    {
        layerController.Hide();
        canvas.Get<Canvas>().Enabled = false;
        // Done outside the callback, so the player's bank does not depend on the message
        // finishing.
        Player.Instance.GetPlayerBank().Update(reply);
        var values = reply.Obj!.IntDict;
        // Only 1 counts as won; other values open the lose panel.
        var won = values[CompassExtension.RESULT] == 1;
        SoundProvider.Existing?.PlaySound(won ? SoundProvider.ESound.SE_MariVictory_1 : SoundProvider.ESound.SE_MariDefeat);
        var level = Player.Instance.GetController<PlayerCompassLevelsController>().GetById(values[CompassExtension.ID]);
        messageController.DoGameOver(() =>
        {
            ShowPanel();
            if (won)
            {
                win.DoVisible(true);
                // Shows the stars in the level's record, not those this show sent. A record of 2
                // shows two stars and offers the enhance button; 3 hides the button.
                win.SetStars(Math.Clamp(level.Star, 0, FullStars));
                win.SetVisibleEnhance(level.Star < FullStars);
                win.SetRewards(new CompassStageSmashRepository(reply));
            }
            else
            {
                lose.DoVisible(true);
            }

            // Both flags come from the reply and are passed on to the stage screen, which may have
            // a new chapter to show.
            var newChapter = values[CompassExtension.DATA_0] == 1;
            var allPassed = values[CompassExtension.DATA_1] == 1;
            Log.Info($"Opened the next chapter: {newChapter}");
            if (allPassed)
            {
                Log.Info("Every level is passed");
                DialogManager.Dialogs.Show(AllPassedDialog, DialogManager.Dialogs.Hide);
            }

            (stageMain ?? FindStage())?.UpdateBattleResult(won, newChapter, allPassed, level.Mode, level.ChapterId, level.LevelId);
        });
        // Starts without waiting for the message or the panel, and only for a won show.
        if (won)
        {
            Log.Info($"ChapterId:{level.ChapterId}, LevelId:{level.LevelId}");
            story?.Play(level.ChapterId, level.LevelId);
        }
    }

    // The show's canvas goes off with its end, so the panels bring the chapter's backdrop of their own.
    void ShowPanel()
    {
        // Relies on the win view being a direct child of the Results canvas, next to the backdrop.
        var backdrop = winView.Node.Parent!.Child("Backdrop");
        backdrop.Child("Picture").Get<Image>().Sprite = bgImage.Sprite;
        backdrop.Active = true;
    }

    /// <summary>
    /// Leaves the stage scene as well as the show before the fish screen is opened, so neither
    /// stays loaded behind it.
    /// </summary>
    void OnEnhance()
    {
        LoadingSceneManager.Instance.UnloadScene(EScene.MariStageScene);
        OnExit();
        Notification.Instance.OpenFishSpawn(0);
    }
}
