/*
 * Builds the ring battle's scene and links it to the loader and the server. Build creates the node
 * tree and hands the parts to each other, closing the circular links last. When the loader reports
 * this scene as entered, OnEnter passes the command to CompassHandler, which runs the battle. The
 * server's reply to the sent outcome arrives in OnBattleResult, which updates the player's bank,
 * opens the result panel, informs the chapter map and, after a win, starts the level's story. The
 * static builders share one convention: jewel ids start at 1 and select both the picture and the
 * colour.
 */
using Engine.Particles;
using Game.Battle.Stage;
using Game.Battle.Turntable.Delivery;
using Game.Battle.Turntable.Heroes;
using Game.Battle.Turntable.Monster;
using Game.Battle.Turntable.Tiles;
using Game.Battle.Turntable.Views;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.UI.Buttons;
using Game.UI.Clips;
using Game.UI.Display;
using Game.UI.Dialogs;
using Game.UI.Ranks;
using Game.User.Chapters;

namespace Game.Battle.Turntable;

/// <summary>
/// The ring battle over the chapter map: a lit head runs round a ring of jewels, the hit button takes the jewel under
/// it, and each jewel of a hero's colour becomes a shot of that hero at the monster in the middle.
/// </summary>
public sealed class CompassMain : ExtensionBase
{
    public enum EJewelId
    {
        /// <summary>
        /// The values are the ids used in RingJewels and in the picture names, and each is one more
        /// than its index in JewelColors. Renumbering one breaks all three.
        /// </summary>
        Blue = 1,
        Red = 2,
        Green = 3,
        White = 4,
        Purple = 5,
    }

    const int AllPassedDialog = 166;
    const int HeroSlots = 6;
    const float RingRadius = 252;
    const int Lamps = 8;

    /// <summary>The jewels round the ring, from the top clockwise.</summary>
    static readonly int[] RingJewels = [1, 2, 3, 4, 5, 2, 1, 4, 3, 5, 1, 3, 2, 5, 4, 1, 5, 2, 3, 4];

    /// <summary>
    /// Entry i belongs to jewel id i + 1. The length also sets how many jewel pictures the tiles
    /// and badges load and how many flight factories are registered, so a sixth colour needs its
    /// own pictures and enum value.
    /// </summary>
    static readonly Color[] JewelColors = [new(.2f, .6f, 1), new(1, .33f, .36f), new(.3f, .85f, .45f), new(.95f, .95f, 1), new(.72f, .42f, 1)];

    public required CompassHandler compassHandler;

    /// <summary>
    /// The chapter map behind the battle; null when no loaded scene contains one.
    /// </summary>
    CompassStageMain? _compassStageMain;

    public override EScene GetScene() => EScene.MariScene;

    [Scene(EScene.MariScene)]
    static Node Build()
    {
        var background = Ui.Image("battle/ring_bg").Named("Background");
        var ringPlate = Ui.Image("battle/ring").Named("Plate").Size(640).At(Anchor.Center);
        // One tile for each entry of RingJewels, in the same order, so the array alone decides the
        // ring's length and layout.
        CompassTile[] tiles = [.. RingJewels.Select(BuildTile)];
        var grid = new CompassGridHandler { tiles = tiles };
        var ring = Ui.Stack([ringPlate.Node, .. tiles.Select(tile => tile.Node)]).Size(640).Named("Ring").At(Anchor.Center, 130, -24).With(grid);

        var messagePool = new CompassMessagePool { entity = CompassMessageEntity.Template(), size = 4 };
        var messages = new Node("HeroMessages").Size(0).At(Anchor.Center).With(messagePool);

        var roomNode = new Node("Room").Size(0);
        // The array is handed to the room while still empty, because each hero needs the room and
        // the room needs the heroes. Both sides share the same array, so the loop below fills the
        // room's slots too.
        HeroHandler[] heroes = new HeroHandler[HeroSlots];
        // The handler does not exist yet; it is set near the end of Build, before the tree is
        // returned.
        var room = roomNode.Add(new CompassRoom { compassHandler = null!, hero = heroes });
        for (var i = 0; i < HeroSlots; i++)
            heroes[i] = BuildHero(i, room, messagePool);
        var team = Ui.Stack(heroes.Select(hero => hero.Node)).Size(320, 480).Named("Team").At(Anchor.Left, 60, -30);

        // Two pools of one type: the monster uses this one as monsterHealthBar and the larger gold
        // one as knockingDamageBar. The compiler would not notice if they were swapped.
        var normalNumbers = new CompassDamageHealthBar { entity = CompassDamagePointView.Template(TextStyle.Outlined with { Size = 34 }), size = 6 };
        var criticalNumbers = new CompassDamageHealthBar { entity = CompassDamagePointView.Template(TextStyle.Outlined with { Size = 48, Color = Theme.Gold }), size = 4 };
        var monsterClip = CustomUIMovieClip.Build("figures/monster", "Idle");
        var monsterSwitch = new MonsterSwitch { mcs = [monsterClip] };
        // GetValues returns the enum in ascending order, so Skip(1) leaves out its lowest value
        // and each remaining skill type gets one effect, named after it.
        var effects = Enum.GetValues<ESkillType>().Skip(1).Select(type => BuildMonsterEffect(type, monsterClip.Node)).ToList();
        var monsterNode = Ui.Stack([monsterClip.Node, .. effects.Select(effect => effect.Node)]).Size(260).Named("Monster").At(Anchor.Center, 130, -30)
            .With(monsterSwitch, new MonsterEffectHandler { effects = effects });
        var hpBar = Ui.Gauge(Tone.Warn).Named("Hp").Width(420);
        var nickname = Ui.Label("", TextStyle.Outlined).Named("Name");
        var head = Ui.Column(nickname, hpBar.Node).Gap(4).On(Theme.Pill).Pad(20, 8).Named("MonsterBar").At(Anchor.Top, 130, -14);

        var repository = new SceneObjectsRepository();
        // The loop variables are new in each pass, so every factory keeps its own i and color. The
        // third pass, with i = 2, registers factories for jewel3 and shot3 that carry jewel id 3.
        foreach (var (i, color) in JewelColors.Index())
        {
            var jewel = (EJewelId)(i + 1);
            // A factory is registered rather than a node, because a flight destroys its node on
            // landing and the next one needs a new node.
            repository[$"{DeliveryRepository.ConvertJewelIdToModel(jewel)}"] = () => Flight($"battle/jewel{i + 1}", 40, color, i + 1);
            repository[$"{DeliveryRepository.ConvertJewelIdToAttackModel(jewel)}"] = () => Flight($"battle/shot{i + 1}", 46, color, i + 1);
        }

        // The pop-up for points shares the repository with the flights, under its own model key.
        repository[$"{DeliveryRepository.EModel.Damage}"] = PointPopUp;
        var hits = new CompassHitEffectHandler { entity = new(HitEffect), size = 3 };
        var misses = new CompassMissHandler { entity = new(MissEffect), size = 3 };
        var flights = new Node("Flights").Size(0).At(Anchor.Center);
        var pools = new Node("Pools", new Node("Hits").Size(0).At(Anchor.Center).With(hits), new Node("Misses").Size(0).At(Anchor.Center).With(misses),
            new Node("Numbers").Size(0).At(Anchor.Center).With(normalNumbers), new Node("Criticals").Size(0).At(Anchor.Center).With(criticalNumbers), messages);

        var amount = Ui.Label("0", TextStyle.Title with { Size = 44 }).Named("Picks");
        var lamps = UIImageSeqAnimation.Build(Lamps, "battle/lamp_off", "battle/lamp_on", 18);
        // Sits in a row that is built inactive on the board below; it must still exist, because
        // DeliveryCounterHandler requires a label for txtRound.
        var roundText = Ui.Label("", TextStyle.Outlined).Named("RoundsLeft");
        var counter = new DeliveryCounterHandler { txtAmount = amount, powerBar = lamps, txtRound = roundText };
        var roundGlow = Ui.Image("battle/ring_glow").Named("RoundGlow").Size(180, 60);
        var rounds = Ui.Label("", TextStyle.Title with { Size = 40 }).Named("Rounds");
        var roundController = new CompassRoundController { effectLayer = roundGlow.Node, round = rounds };
        var roundBox = Ui.Column(Ui.Label(new TextId(6935), TextStyle.Caption), Ui.Stack(roundGlow.Node, rounds).Height(56)).Gap(2).With(roundController);
        var pickBox = Ui.Column(Ui.Label(new TextId(6936), TextStyle.Caption), amount, lamps.Node).Gap(4).With(counter);
        var board = Ui.Column(roundBox, pickBox, Ui.Row(Ui.Icon("ui/star", 22), roundText).Gap(4).Inactive()).Gap(14).On(Theme.Panel).Pad(22, 16).Width(250)
            .Named("Board").At(Anchor.TopRight, -24, -90);

        var hit = Ui.Button(Ui.Label(new TextId(6933), TextStyle.Title with { Size = 44 }), Tone.Gold).Named("Hit").Size(230, 110);
        var timer = Ui.Label("", TextStyle.Title with { Size = 40 }).Named("Timer");
        var cooldownFace = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Plate(Tone.Plain, 30)), timer)).Named("Cooldown").Size(230, 110);
        var cooldown = cooldownFace.Node.Add(new UICooldownButton { txtTimer = timer });
        var auto = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Plate(Tone.Violet, 30)), Ui.Label(new TextId(6934), TextStyle.Title with { Size = 40 }))).Named("Autoing").Size(230, 110);
        var toggle = UISliderToggle.Build(new TextId(6934));
        var exit = Ui.RoundButton("ui/door", Tone.Warn, 56).Named("Leave").At(Anchor.TopRight, -18, -14);
        // The hit, cooldown and auto faces have one size and lie on top of each other;
        // CompassMainView receives all three.
        var buttons = Ui.Stack(hit.Node, cooldownFace.Node, auto.Node).Size(230, 110);
        var controls = Ui.Column(buttons, toggle.Node.Width(230)).Gap(12).Named("Controls").At(Anchor.BottomRight, -34, 26);
        var mainView = controls.Add(new CompassMainView { btnHit = hit, btnAuto = auto, btnExit = exit, cooldownButton = cooldown, autoBattle = toggle });
        var mainController = controls.Add(new CompassMainViewController { mainView = mainView, roundController = roundController });
        var hint = Ui.Label(new TextId(6941), TextStyle.SmallOutlined).Named("Hint").At(Anchor.Bottom, 130, 12);

        var startBanner = CompassMessageView.Build("StartMessage", new TextId(6937), Tone.Violet);
        var overBanner = CompassMessageView.Build("GameOverMessage", new TextId(6938), Tone.Warn);
        var banners = new Node("Messages", startBanner.Node, overBanner.Node).Add(new CompassMessageController { bossComeHereMessage = startBanner, gameOverMessage = overBanner });

        var gaugeBar = Ui.Gauge(Tone.Confirm).Named("Energy").Width(200);
        var gauge = new Node("Gauge", gaugeBar.Node).Inactive().Add(new EnergyHandler { energyBar = gaugeBar, compassRoom = room });

        var monster = monsterNode.Add(new MonsterHandler
        {
            monsterSwitch = monsterSwitch,
            hpBar = hpBar,
            nickname = nickname,
            monsterHealthBar = normalNumbers,
            knockingDamageBar = criticalNumbers,
            compassRoom = room,
            gameObjectRepository = pools,
            effectHandler = monsterNode.Get<MonsterEffectHandler>(),
        });
        // Gets the same hero array as the room, so it sees the slots filled above.
        monsterNode.Add(new MonsterSensor { hero = heroes });
        var turntable = ring.Add(new CompassTurntableManager { compassGridHandler = grid, compassRoom = room });

        var winView = CompassWinView.Build();
        var loseView = CompassLoseView.Build(room);
        // Stays hidden until CompassHandler.DoResult activates it together with the win or lose
        // panel.
        var shade = Ui.Shade().Inactive();
        var results = Ui.Canvas(Depth.Popup + 5, shade, winView.Node, loseView.Node).Named("Results");
        // The room's node draws nothing, but it has to be in the tree for CompassRoom to be part
        // of the scene and get its frame updates.
        var stage = Ui.Canvas(Depth.Screen + 5, background, ring, monsterNode, head, team, board, controls, exit.Node, hint, flights, pools, banners.Node, gauge.Node, roomNode)
            .Named("Turntable").With(repository);
        var deliverer = flights.Add(new CompassDeliverer
        {
            compassHandler = null!,
            compassRoom = room,
            repository = repository,
            counterHandler = counter,
            monsterHandler = monster,
            effectHandler = hits,
            missEffectHandler = misses,
        });
        var handler = new CompassHandler
        {
            monsterHandler = monster,
            turntableManager = turntable,
            mainView = mainController,
            compassRoom = room,
            loseView = loseView,
            winView = winView,
            delivererHandler = deliverer,
            counterHandler = counter,
            messageController = banners,
            resultShade = shade,
        };
        // Closes the circle between handler, room and deliverer. CompassDeliverer.OnCreate
        // subscribes through compassHandler, so both links must be set before the components are
        // created.
        room.compassHandler = handler;
        deliverer.compassHandler = handler;
        return new Node(nameof(EScene.MariScene), stage.Node, results.Node).With(handler, new CompassMain { compassHandler = handler });
    }

    static CompassTile BuildTile(int jewelId, int position)
    {
        // Divides the full circle by the number of tiles: with 20 jewels, neighbours are 18
        // degrees apart.
        var angle = position * MathF.Tau / RingJewels.Length;
        // Sine for x and cosine for y put position 0 at the top, (0, 252), and run clockwise:
        // position 5 lies at 90 degrees, (252, 0).
        var (x, y) = (MathF.Sin(angle) * RingRadius, MathF.Cos(angle) * RingRadius);
        var clip = CustomUIMovieClip.Build("figures/ring_tile", "Idle");
        // The pictures are listed in order of jewel id, so the n-th one belongs to id n. The
        // hero's badge relies on the same order.
        var jewels = UIImageSwitch.Build([.. Enumerable.Range(1, JewelColors.Length).Select(id => $"battle/jewel{id}")]);
        jewels.Node.Size(46);
        var seal = UIImageSwitch.Build("battle/seal");
        seal.Node.Size(60);
        var sealGlow = Ui.Image("battle/ring_glow").Named("SealGlow").Size(86, 40).Node;
        var status = new CompassTileStatusController { attributeImg = seal, effects = [sealGlow] };
        var node = Ui.Stack(clip.Node, jewels.Node, sealGlow, seal.Node).Size(78).Named($"Tile{position + 1}").At(Anchor.Center, x, y).With(status);
        // The position counts from 0, while Id and the node's name count from 1: the top tile has
        // position 0, Id 1 and the name Tile1.
        return node.Add(new CompassTile { mc = clip, jewelImageSwitch = jewels, statusController = status, position = position, Id = position + 1, JewelId = jewelId });
    }

    static HeroHandler BuildHero(int index, CompassRoom room, CompassMessagePool messages)
    {
        // Slots fill a column of three from the top before the next column starts: index 4 gives
        // column 1, row 1.
        var (column, row) = (index / 3, index % 3);
        var shadow = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.25f), 99)).Size(100, 20).At(Anchor.Center, 0, -46);
        var holder = new Node("Figure").Size(0).At(Anchor.Center).Scaled(1.3f);
        var badge = UIImageSwitch.Build([.. Enumerable.Range(1, JewelColors.Length).Select(id => $"battle/jewel{id}")]);
        badge.Node.Size(34).At(Anchor.Center, 54, -46);
        var stand = new Node("Stand", shadow, holder, badge.Node).Size(140, 120);
        // The middle row is shifted right by 20, which staggers the team. Index 4 lands at x = 160
        // + 20 = 180 and y = -150 - 20 = -170, measured from the team's top left corner.
        var node = Ui.Stack(stand).Size(140, 120).Named($"Hero{index + 1}").At(Anchor.TopLeft, column * 160 + row % 2 * 20, -row * 150 - 20);
        var move = node.Add(new HeroMoveHandler());
        // The figure holder starts empty and is passed in separately from the stand, which also
        // carries the shadow and the badge.
        return node.Add(new HeroHandler { moveHandler = move, badge = badge, compassRoom = room, messagePool = messages, figureHolder = holder, stand = stand });
    }

    /// <summary>
    /// The dummy is the monster's clip node, shared by every effect. The type's name serves as both
    /// node name and assetName, so renaming an enum value changes both.
    /// </summary>
    static MonsterEffect BuildMonsterEffect(ESkillType type, Node dummy)
    {
        var sparks = new ParticleEmitter
        {
            Sprite = Sprite.Load("ui/bolt"),
            Burst = 14,
            Life = (.4f, .8f),
            Speed = (160, 360),
            Size = (16, 30),
            Spin = (-200, 200),
            EndScale = .2f,
        };
        var node = new Node($"{type}").Size(0).At(Anchor.Center).With(sparks);
        return node.Add(new MonsterEffect { assetName = $"{type}", dummy = dummy, _particleSystem = sparks });
    }

    static Node Flight(string address, float size, Color color, int jewelId)
    {
        // Looping and playing by itself, the trail needs no one to start it; it ends when
        // AttributeHandler destroys the flight's node.
        var trail = new ParticleEmitter { Sprite = Sprite.Load("battle/spark"), Rate = 40, Loop = true, AutoPlay = true, Life = (.2f, .4f), Speed = (10, 40), Size = (8, 16), EndScale = 0, Colors = [color] };
        return Ui.Stack(new Node("Trail").Size(0).At(Anchor.Center).With(trail), Ui.Image(address).Size(size).Node).Size(size).Named("Flight")
            .With(new AttributeHandler { jewelId = jewelId });
    }

    static Node PointPopUp()
    {
        var label = Ui.Label("", TextStyle.Outlined with { Size = 32, Color = Theme.Gold }).Named("Text").Size(90, 44);
        return new Node("Point", label.Node).Size(0).With(new PointEmitterHandler { txt = label });
    }

    static CompassHitEffect HitEffect()
    {
        var burst = new ParticleEmitter { Sprite = Sprite.Load("battle/spark"), Burst = 16, Life = (.3f, .6f), Speed = (120, 300), Size = (10, 22), EndScale = .1f };
        // The emitter is both a component of the node and the effect's particle, so the effect
        // controls the burst that its own node draws.
        return new Node("Hit").Size(0).With(burst).Add(new CompassHitEffect { particle = burst });
    }

    static CompassMissEffect MissEffect()
    {
        // The label is wrapped in a sized stack, so that the effect can handle the word as one
        // node apart from its root.
        var word = Ui.Stack(Ui.Label(new TextId(6942), TextStyle.Outlined with { Size = 30 })).Size(120, 44).Named("Word");
        return new Node("Miss", word).Size(0).Add(new CompassMissEffect { content = word });
    }

    /// <summary>
    /// Listens for the server's reply to the outcome that CompassHandler.OnGameOver sends.
    /// </summary>
    protected override void InitExtension() => AddActionListener(CompassExtension.Code, CompassExtension.BattleResult, OnBattleResult);

    protected override void DoStart()
    {
        // The loader is reached through a shared instance that can outlive this scene, so
        // OnDestroy has to remove the handler again.
        LoadingSceneManager.Instance.OnEventDone += OnEnter;
        _compassStageMain = FindStage();
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_MariShow);
    }

    protected override void DoSecondStart() => SvGuideRecordHandler.Register(EScene.GsMariBattle, Player.Instance.IsTutorial());

    protected override void OnDestroy()
    {
        // Uses Existing instead of Instance, so teardown copes with a loader that is already gone.
        if (LoadingSceneManager.Existing is { } loader)
            loader.OnEventDone -= OnEnter;
        base.OnDestroy();
    }

    public void OnEnter(EScene scene, ProtoCmd cmd)
    {
        // The loader's event carries the scene it is about, so entries into other scenes are
        // ignored. The battle starts only here, because the command holds the level, the rounds
        // and the time limit.
        if (scene == GetScene())
            compassHandler.DoStart(cmd);
    }

    public void PlaySoundEffect(bool win) =>
        SoundProvider.Existing?.PlaySound(win ? SoundProvider.ESound.SE_MariVictory_1 : SoundProvider.ESound.SE_MariDefeat);

    /// <summary>
    /// Searches every loaded scene, inactive nodes included, since the map may be hidden during the
    /// battle. A scene without a map yields null, which OfType drops, so the result is the first
    /// map found or null.
    /// </summary>
    static CompassStageMain? FindStage() =>
        Scenes.Loaded.Select(scene => scene.Root.FindBelow<CompassStageMain>(includeInactive: true)).OfType<CompassStageMain>().FirstOrDefault();

    /// <summary>
    /// Runs once the server has answered, so the panel, sound and map follow the result in the
    /// reply and not the local one.
    /// </summary>
    void OnBattleResult(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        var levels = Player.Instance.GetController<PlayerCompassLevelsController>();
        var values = reply.Obj!.IntDict;
        // Uses the same coding as the sent outcome: 1 is a win, anything else counts as a loss.
        var won = values[CompassExtension.RESULT] == 1;
        PlaySoundEffect(won);
        var level = levels.GetById(values[CompassExtension.ID]);
        // The stars come from the player's level record, not from the reply's values; DoResult
        // uses them only for a win.
        compassHandler.DoResult(won, level.Star, new CompassStageSmashRepository(reply));
        // Two separate flags: a reply may set either, both or neither, and both are passed on to
        // the map.
        var (newChapter, allPassed) = (values[CompassExtension.DATA_0] == 1, values[CompassExtension.DATA_1] == 1);
        if (allPassed)
        {
            Log.Info("===========================");
            Log.Info("Every level is passed");
            Log.Info("===========================");
            // The dialog's own callback hides it, and the rest of the method does not wait for it.
            DialogManager.Dialogs.Show(AllPassedDialog, DialogManager.Dialogs.Hide);
        }

        // Only logs here. The map update that follows looks for the stage again if DoStart found
        // none, and is skipped when there is still none.
        if (newChapter)
            Log.Info("The next chapter is open");
        (_compassStageMain ?? FindStage())?.UpdateBattleResult(won, newChapter, allPassed, level.Mode, level.ChapterId, level.LevelId);

        // A story level's story follows its first win, whichever battle won it.
        if (won)
            CompassStoryService.Create().Play(level.ChapterId, level.LevelId);
    }
}
