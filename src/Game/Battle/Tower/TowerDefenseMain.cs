using Engine.Figures;
using Game.Battle.Stage;
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Heroes;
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
    const int FullStars = 3;
    const int AllPassedDialog = 166;
    const int HeroSlots = 6;
    const int EnemyColumns = 6;
    const int EnemyRows = 3;

    public required TowerRoom room;
    public required TowerLayerController layerController;
    public required Label message;
    public required Node winView;
    public required Node loseView;
    public required UIStarComponent winStars;
    public required Node[] winSlots;
    public required Label score;
    public required Slider scoreBar;
    public required UIStarComponent scoreStars;
    public required Image bgImage;
    public required Node canvas;

    CompassStageMain? stageMain;
    bool pause;
    TowerScoreViewModel? scoreModel;
    CompassStoryService? story;

    public override EScene GetScene() => EScene.TowerSettingScene;

    [Scene(EScene.TowerSettingScene)]
    static Node Build()
    {
        var layers = Enum.GetValues<TowerLayerController.ELayer>().Select(layer => new Node($"{layer}")).ToArray();
        var layerController = new TowerLayerController { layers = layers };
        var points = new TowerPointManager { layerController = layerController };

        HeroController[] heroes = [.. Enumerable.Range(0, HeroSlots).Select(HeroController.Build)];
        Label[] bubbles = [.. heroes.Select(hero => Ui.Label("", TextStyle.Small).Named("Says"))];
        foreach (var (i, hero) in heroes.Index())
        {
            var (column, row) = (i / 3, i % 3);
            hero.Node.At(Anchor.Left, 60 + column * 160 + row * 30, 10 - row * 115);
            Ui.Stack(bubbles[i]).On(Theme.Bubble).Pad(10, 4).Size(190, 40).Named("Bubble").At(Anchor.Center, 60, 96).SetParent(hero.Node);
        }

        var dummies = Enumerable.Range(0, EnemyColumns * EnemyRows).Select(i =>
            new Node($"Dummy{i + 1}").Size(0).At(Anchor.Right, -80 - i / EnemyRows * 110, 20 - i % EnemyRows * 120)).ToArray();
        var pools = new PoolManager
        {
            templateModel =
            [
                EnemyController.Template(nameof(TowerEnemyManager.EEnemyName.V902000001)),
                .. Enumerable.Range(1, 5).Select(id => BulletController.Template($"Normal{id}", $"battle/bubble{id}", 900)),
                .. Enumerable.Range(0, 7).Select(id => BulletController.Template(id == 0 ? "0" : $"Skill{id}", "battle/bubble_skill", 1100, 44)),
                TowerEmitterEntity.Template(nameof(TowerEmitterManager.EEmitterEntity.CuteDeath), "ui/heart", 6),
                TowerEmitterEntity.Template("HeroGlow", "ui/star", 5),
            ],
        };
        var stage = new Node("Stage", [.. heroes.Select(hero => hero.Node), .. dummies, .. layers]).With(layerController, points, pools);
        var bullets = stage.Add(new TowerBulletManager { poolManager = pools });
        foreach (var hero in heroes)
            hero.Setup(bullets, layerController);
        var emitters = stage.Add(new TowerEmitterManager { poolManager = pools, layerController = layerController });
        var enemies = stage.Add(new TowerEnemyManager
        {
            poolManager = pools,
            layerController = layerController,
            pointManager = points,
            enemyDummies = dummies,
            endPoint = new Vector3(-260, 0, 0),
        });
        var heroManager = stage.Add(new TowerHeroManager { hero = heroes, pointManager = points, messages = bubbles });

        var fans = Enumerable.Range(0, 18).Select(i => new Node($"Fan{i + 1}").With(new Figure("figures/visitor", "HappyR")).Scaled(1.1f)
            .At(Anchor.Top, -300 + i % 9 * 75 + i / 9 * 36, -176 + i / 9 * 40)).ToArray();
        var benches = Ui.Image("battle/stands").Named("Stands").Size(760, 120).At(Anchor.Top, 0, -112);
        var stands = new Node("Audience", [benches.Node, .. fans]);
        var audience = stands.Add(new AudienceController { spectators = fans });

        var timer = Ui.Label("", TextStyle.Title with { Size = 40 }).Named("Timer");
        var timerBox = Ui.Row(Ui.Icon("ui/clock", 40), timer).Gap(6).On(Theme.Pill).Pad(18, 4).At(Anchor.Top, 0, -14);
        var scoreText = Ui.Label("", TextStyle.SmallOutlined).Named("Killed");
        var bar = Ui.Gauge(Tone.Confirm).Named("ScoreBar").Width(220);
        var stars = UIStarComponent.Build(24, 3);
        var scorePanel = Ui.Column(Ui.Row(Ui.Icon("ui/heart", 28), Ui.Label(new TextId(6920), TextStyle.SmallOutlined), scoreText).Gap(6), bar.Node, stars.Node)
            .Gap(4).On(Theme.Pill).Pad(16, 8).At(Anchor.TopLeft, 16, -14);
        var leave = Ui.RoundButton("ui/door", Tone.Warn, 56).Named("Leave").At(Anchor.TopRight, -18, -14);

        TowerSkillEditSlot[] skills = [.. Enumerable.Range(0, HeroSlots).Select(TowerSkillEditSlot.Build)];
        var skillRow = Ui.Row(skills.Select(skill => skill.Node)).Gap(10).At(Anchor.BottomLeft, 20, 16);
        var powerText = Ui.Label("0%", TextStyle.SmallOutlined).Named("Percent");
        var powerBar = Ui.Gauge(Tone.Gold).Named("PowerBar").Width(260);
        Node[] glows = [.. Enumerable.Range(1, 3).Select(n => Ui.Icon("ui/bolt", 26 + n * 8).Named($"Glow{n}").Node.Inactive())];
        var power = Ui.Row([Ui.Stack(glows).Size(50), powerBar.Node, powerText]).Gap(8).On(Theme.Pill).Pad(16, 8).At(Anchor.BottomRight, -20, 20)
            .Add(new TowerPower { txtNumber = powerText, imgBar = powerBar, effectLayers = glows });
        var hint = Ui.Label(new TextId(6919), TextStyle.SmallOutlined).Named("Hint").At(Anchor.Bottom, 120, 96);
        var energy = new TowerEnergyController();

        var cgFigure = new Node("Figure").Size(0).At(Anchor.Left, 240, -40);
        var banner = Ui.Stack(cgFigure).On(Theme.Plate(Tone.Violet, 0)).Size(1400, 200).Named("CutIn").At(Anchor.Center);
        var fever = Ui.Label(new TextId(6925), TextStyle.Title with { Size = 46, Color = Theme.Gold }).Named("Fever").At(Anchor.Top, 0, -190);
        var cg = banner.Add(new HeroCgRepository { banner = banner, figureHolder = cgFigure, feverBoard = fever.Node });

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
            cgRepository = cg,
        });
        var room = stage.Add(new TowerRoom { director = director, btnExit = leave });

        var message = Ui.Label("", TextStyle.Title with { Size = 60 }).Named("Message").At(Anchor.Center, 0, 60);
        var (win, winStars, winSlots, winYes) = BuildWin();
        var (lose, loseYes) = BuildLose();
        var background = Ui.Image("battle/chapter1").Named("Background");
        var screen = Ui.Canvas(Depth.Screen + 5, background, stands, stage, timerBox, scorePanel, leave.Node, skillRow, power.Node, hint.Node,
                banner, fever.Node, message.Node)
            .Named("Show").With(energy, new SceneSettingController { sortOrder = Depth.Screen + 4 });
        var backdrop = new Node("Backdrop", Ui.Image("battle/chapter1").Named("Picture").Node, Ui.Shade()).Inactive();
        var panels = Ui.Canvas(Depth.Popup + 5, backdrop, win, lose).Named("Results");
        var main = new TowerDefenseMain
        {
            room = room,
            layerController = layerController,
            message = message,
            winView = win,
            loseView = lose,
            winStars = winStars,
            winSlots = winSlots,
            score = scoreText,
            scoreBar = bar,
            scoreStars = stars,
            bgImage = background,
            canvas = screen.Node,
        };
        winYes.Clicked = main.OnExit;
        loseYes.Clicked = main.OnExit;
        return new Node(nameof(EScene.TowerSettingScene), screen.Node, panels.Node).With(main);
    }

    static (Node, UIStarComponent, Node[], Button) BuildWin()
    {
        var stars = UIStarComponent.Build(64, 3);
        Node[] slots = [.. Enumerable.Range(0, 6).Select(i => UI.Slots.GoodsRewardSlotView.Build(size: 80).Named($"Reward{i + 1}").Node.Inactive())];
        var yes = Ui.Button(new TextId(6916), Tone.Confirm).Named("Continue").MinSize(220);
        var card = Ui.Column(Ui.Label(new TextId(6914), TextStyle.Title with { Color = Theme.Gold }), stars.Node, Ui.Row(slots).Gap(10), yes.Node)
            .Gap(18).On(Theme.Panel).Pad(34, 26).Width(700).Named("Win").With(new PopIn());
        card.LocalPosition = new Vector3(100, 100, 100) * 100;
        return (card, stars, slots, yes);
    }

    static (Node, Button) BuildLose()
    {
        var yes = Ui.Button(new TextId(6916), Tone.Sea).Named("Continue").MinSize(220);
        var card = Ui.Column(Ui.Label(new TextId(6915), TextStyle.Heading), Ui.Icon("ui/fish", 96), yes.Node)
            .Gap(18).On(Theme.Panel).Pad(34, 26).Width(600).Named("Lose").With(new PopIn());
        card.LocalPosition = new Vector3(100, 100, 100) * 100;
        return (card, yes);
    }

    protected override void InitExtension() => AddActionListener(CompassExtension.Code, CompassExtension.BattleResult, OnBattleResult);

    protected override void DoStart()
    {
        room.exit = OnExit;
        stageMain = Node.Scene?.Root is { } root ? FindStage() : null;
    }

    protected override void DoSecondStart() => SvGuideRecordHandler.Register(EScene.GsMariBattle, Player.Instance.IsTutorial());

    static CompassStageMain? FindStage() =>
        Scenes.Loaded.Select(scene => scene.Root.FindBelow<CompassStageMain>(includeInactive: true)).OfType<CompassStageMain>().FirstOrDefault();

    protected override void OnCreate()
    {
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.CompassBattle, OnStart);
        room.DoAwake();
        room.Loser = () => ShowMessage(new TextId(6913), () =>
        {
            Show(loseView);
            canvas.Get<Canvas>().Enabled = false;
            layerController.Hide();
        });
        LoadingSceneManager.Instance.OnDone += OnEnterGuide;
        LoadingSceneManager.Instance.OnUnload += OnExitGuide;
        story = CompassStoryService.Create();
    }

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
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.CompassBattle, OnStart);
        if (LoadingSceneManager.Existing is { } loader)
        {
            loader.OnDone -= OnEnterGuide;
            loader.OnUnload -= OnExitGuide;
        }
    }

    void OnStart(SFEvent e)
    {
        var reply = ((NotificationEvent)e).ProtoCmd!;
        Player.Instance.UpdateInfo(reply);
        var level = Player.Instance.GetController<PlayerCompassLevelsController>().GetById(reply.Obj!.IntDict[CompassExtension.ID]);
        var teamId = reply.Obj.IntDict[CompassExtension.TeamId];
        var data = TowerDataManager.Create(level.Mode, level.ChapterId, level.LevelId);
        var player = Player.Instance;
        var team = player.GetController<PlayerNewTeamUpController>().GetByTeamId(teamId);
        var seconds = data.GetCurrentMapDef().BattleSeconds;
        timerSeconds = seconds;
        ShowMessage(new TextId(6912), () => room.DoStart(seconds, data, team, player.GetController<PlayerFishController>(),
            player.GetService<PlayerDecoBonusService>(), level));
        scoreModel = new TowerScoreViewModel(data);
        scoreModel.Killed.Changed += text => score.Text = text;
        scoreModel.ScorePercentage.Changed += value => scoreBar.Value = value;
        scoreModel.Stars.Changed += scoreStars.Show;
        scoreBar.Max = 1;
        scoreModel.Initialise();
        room.UpdateKilled = scoreModel.Update;
        if (FileManager.Instance.Get<Tables.CompassChapterDescObject>().ContainsKey(level.ChapterId))
            new TowerBackgroundSwitcher(bgImage).Refresh(level.ChapterId);
    }

    int timerSeconds;

    void OnEnterGuide(EScene scene)
    {
        if (scene != EScene.GsMariBattle)
            return;
        pause = true;
        room.SetActive(false);
    }

    void OnExitGuide(EScene scene, int _)
    {
        if (scene != EScene.GsMariBattle)
            return;
        pause = false;
        room.SetActive(true);
    }

    void OnBattleResult(ProtoCmd reply)
    {
        layerController.Hide();
        Player.Instance.GetPlayerBank().Update(reply);
        var values = reply.Obj!.IntDict;
        var win = values[CompassExtension.RESULT] == 1;
        SoundProvider.Existing?.PlaySound(win ? SoundProvider.ESound.SE_MariVictory_1 : SoundProvider.ESound.SE_MariDefeat);
        var level = Player.Instance.GetController<PlayerCompassLevelsController>().GetById(values[CompassExtension.ID]);
        ShowMessage(new TextId(6913), () =>
        {
            canvas.Get<Canvas>().Enabled = false;
            if (win)
            {
                Show(winView);
                winStars.Show(Math.Clamp(level.Star, 0, FullStars));
                var items = new CompassStageSmashRepository(reply).Rewards.SelectMany(round => round).ToList();
                foreach (var (index, slot) in winSlots.Index())
                {
                    slot.Active = index < items.Count;
                    if (index >= items.Count)
                        continue;
                    var view = slot.Get<UI.Slots.GoodsRewardSlotView>();
                    view.SetGoodsIdAndCreateIcon(items[index].GoodsId);
                    view.SetCount(items[index].GoodsCount);
                    view.SetCell(items[index].Cell);
                }
            }
            else
            {
                Show(loseView);
            }

            var newChapter = values[CompassExtension.DATA_0] == 1;
            var allPassed = values[CompassExtension.DATA_1] == 1;
            Log.Info($"Opened the next chapter: {newChapter}");
            if (allPassed)
            {
                Log.Info("Every level is passed");
                DialogManager.Dialogs.Show(AllPassedDialog, DialogManager.Dialogs.Hide);
            }

            (stageMain ?? FindStage())?.UpdateBattleResult(win, newChapter, allPassed, level.Mode, level.ChapterId, level.LevelId);
        });
        if (win)
            story?.Play(level.ChapterId, level.LevelId);
    }

    void ShowMessage(string text, Action completed)
    {
        message.Text = text;
        message.Node.Active = true;
        message.Node.PunchScale(.3f, .4f);
        After(1.2f, () =>
        {
            message.Node.Active = false;
            completed();
        });
    }

    // The show's canvas goes off with its end, so the panel brings the chapter's backdrop of its own.
    void Show(Node panel)
    {
        var backdrop = panel.Parent!.Child("Backdrop");
        backdrop.Child("Picture").Get<Image>().Sprite = bgImage.Sprite;
        backdrop.Active = true;
        panel.LocalPosition = Vector3.Zero;
    }

    public void OnExit() => LoadingSceneManager.Instance.UnloadScene(EScene.TowerSettingScene);
}
