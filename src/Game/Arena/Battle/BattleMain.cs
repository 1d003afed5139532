/*
 * Builds the battle scene in code and links it to the lobby. Build makes the pool, audience, fish
 * places, effects, views and result screen, then puts BattleMain, the director, the blackboard and
 * the behaviour tree on one root node. At run time OnEnterBattle unpacks the lobby's event and
 * hands its command to onEnter, which BattleDirector sets in its OnCreate; the director then
 * prepares the teams and wakes the tree. The component also changes the music for as long as it
 * lives and turns the back key into a skip or a close.
 */
using Engine.Behaviours;
using Engine.Figures;
using Engine.Particles;
using Game.Arena.Battle.BT;
using Game.Arena.Battle.Paths;
using Game.Arena.Battle.Views;
using Game.Arena.Older;
using Game.Framework.BackKey;
using Game.Framework.EventBus;
using Game.Framework.Sound;
using Game.UI.Clips;
using Game.UI.Slots;

namespace Game.Arena.Battle;

/// <summary>
/// The older arena's battle, played in a pool before a full house. It hears the battle that the lobby hands over once
/// the scene has loaded, and passes it on.
/// </summary>
public sealed class BattleMain : Component
{
    const string Music = "BGM_Battle";
    /// <summary>
    /// Multiplies with the .8 that BattleBuilder gives each figure under a place, so a fish shows
    /// at 1.36 times its own size.
    /// </summary>
    const float PlaceScale = 1.7f;
    const int AudienceRows = 2;
    /// <summary>
    /// An odd number, so that a row has a true middle seat: 11 / 2 gives seat 5, with five seats on
    /// either side.
    /// </summary>
    const int AudienceSeats = 11;

    /// <summary>
    /// nameof keeps just the last part, "ArenaEnterBattle". The listener is added and removed under
    /// this same name.
    /// </summary>
    static readonly string EnterBattle = nameof(NotificationEvent.ArenaEvent.ArenaEnterBattle);
    static readonly TextId SkipText = new(4759);
    /// <summary>
    /// Alpha's places, in the order of the fish in the team; Beta uses the same ones mirrored. The
    /// first stands nearest the height of the stage's middle, the other two lower and to its sides.
    /// </summary>
    static readonly Vector2[] Places = [new(-330, -60), new(-500, -125), new(-160, -125)];
    static readonly Color[] Spray = [Color.White, Theme.Sea.Lighter(.5f), Color.Parse("#d5f4ff")];
    static readonly Color[] Confetti = [Theme.Gold, Theme.Warn, Theme.Confirm, Theme.Sea, Theme.Violet];

    string previousMusic = "";

    /// <summary>Plays the sample battle at once, without a lobby.</summary>
    public bool debug;

    /// <summary>
    /// BattleDirector sets this in its OnCreate. It is called from the lobby's event or, with debug
    /// on, from OnStart.
    /// </summary>
    public Action<ProtoCmd>? onEnter;

    public bool Debug => debug;

    /// <summary>
    /// Works from the small parts up: the views need the nodes they steer, the director needs the
    /// views, and the tree needs the director.
    /// </summary>
    [Scene(EScene.BattleScene)]
    static Node Build()
    {
        // The score bar comes back separately because it belongs to the stage view, while the team
        // info goes to the main view.
        var alphaInfo = TeamInfo("AlphaTeam", Tone.Sea, out var alphaScore);
        var betaInfo = TeamInfo("BetaTeam", Tone.Warn, out var betaScore);
        // Each place carries the "Enter" tween that BattleFishEnter looks up by its id, so a place
        // added here must have one too.
        var alphaDummy = Places.Select((place, index) => Place($"Alpha{index + 1}", place)).ToList();
        // Turning X round puts Beta opposite Alpha: -330 becomes 330, and the height stays the
        // same.
        var betaDummy = Places.Select((place, index) => Place($"Beta{index + 1}", place with { X = -place.X })).ToList();

        // The front row leaves the seats under the big screen free.
        var seats = Enumerable.Range(0, AudienceRows * AudienceSeats)
            .Where(seat => seat >= AudienceSeats || Math.Abs(seat - AudienceSeats / 2) > 1);
        // Seats 4, 5 and 6 are left out of the 22, which makes 19 members.
        var audience = Ui.Stack(seats.Select(Member)).Named("Audience").Size(0)
            .At(Anchor.Center, 0, 112);
        // Must sit on the direct parent of the members, as the controller finds them by going
        // through its node's children.
        var fans = audience.Add(new BattleAudienceController());
        // One object is shared by the walkers' node, their tree and the main view, so all three
        // work on the same two tweens.
        var paths = new AudiencePaths { paths = [Walker("Vendor", 902000005, rightwards: true), Walker("Visitor", 902000007, rightwards: false)] };
        var walkers = Ui.Stack(paths.paths.Select(path => path.Node)).Named("Walkers").Size(0).At(Anchor.Center, 0, 40).With(paths);
        walkers.With(BattleTrees.Walkers(paths));

        // The picture's node later gets the material that the world view knows as stage5Image,
        // while the label goes to the stage view; BattleBuilder fills both from the week's
        // subject.
        var screen = Ui.Image().Named("Subject").Size(92);
        var subjectLabel = Ui.Label("", TextStyle.SmallOutlined).Named("SubjectText");
        var board = Ui.Column(Ui.Stack(Ui.Image("arena/screen").Float(), screen.Node.At(Anchor.Center, 0, 4)).Size(200, 126),
            Ui.Shape(Theme.Pill, subjectLabel).Pad(14, 4)).Gap(4).Named("Board").At(Anchor.Top, 0, -48);

        List<BattleMaterial> waters =
        [
            Ui.Image("arena/water_back").Named("WaterBack").Along(Anchor.Bottom, 0).Height(330).Node.Add(new BattleMaterial()),
            Ui.Image("arena/water_front").Named("WaterFront").Along(Anchor.Bottom, 0).Height(150).Node.Add(new BattleMaterial()),
        ];
        var subject = screen.Node.Add(new BattleMaterial());
        var sparkles = StageSparkles();
        // Each list holds the leap first and the dive second. The wide ones have a width of 3, so
        // they burst 28 * 3 = 84 particles over an area 360 wide instead of 28 over 120.
        List<ParticleEmitter> wavesLeft = [Splash("JumpLeft", -330, jump: true, 1), Splash("FallLeft", -330, jump: false, 1)];
        List<ParticleEmitter> wavesRight = [Splash("JumpRight", 330, jump: true, 1), Splash("FallRight", 330, jump: false, 1)];
        List<ParticleEmitter> wavesLeft2 = [Splash("JumpLeftWide", -330, jump: true, 3), Splash("FallLeftWide", -330, jump: false, 3)];
        List<ParticleEmitter> wavesRight2 = [Splash("JumpRightWide", 330, jump: true, 3), Splash("FallRightWide", 330, jump: false, 3)];
        // The waveTime set here is how long BattleFishExit waits before its splash: .45 of the .7
        // seconds that a dive takes by default.
        var world = new BattleWorldSpaceView
        {
            particleSystems = sparkles,
            waters = waters,
            stage5Image = subject,
            wavesLeft = wavesLeft,
            wavesRight = wavesRight,
            wavesLeft2 = wavesLeft2,
            wavesRight2 = wavesRight2,
            waveTime = .45f,
        };

        // Starts in the looping "Hide"; once "HideToShow" has played, the animator goes on to
        // "Idle", which loops as well.
        var curtain = new Node("Curtain").Size(0).At(Anchor.Center)
            .With(new Figure("figures/arena/curtain"), new Animator("Hide")
            {
                Looping = ["Hide", "Idle"],
                Next = { ["HideToShow"] = "Idle" },
            });
        var stageClip = curtain.Add(new CustomAnimationClip());
        var stage = new BattleStageView { alphaTeam = alphaScore, betaTeam = betaScore, animationClip = stageClip, subject = subjectLabel };

        var banner = BattleRoundBanner.Build();
        var skip = Ui.Button(SkipText, Tone.Plain).Named("Skip").At(Anchor.BottomRight, -24, 20);
        var main = new BattleMainView
        {
            alphaDummy = alphaDummy,
            betaDummy = betaDummy,
            alphaTeamInfo = alphaInfo,
            bateTeamInfo = betaInfo,
            audienceController = fans,
            audiencePaths = paths,
            btnSkip = skip,
        };

        // Listed from back to front: the fish places lie between the back and the front water, so
        // a fish can sink behind the front one. The curtain comes last, to cover everything in the
        // pool.
        var pool = Ui.Stack([
            Ui.Backdrop("arena/pool").Node, audience, walkers, board, waters[0].Node,
            .. alphaDummy, .. betaDummy, waters[1].Node, .. sparkles.Select(set => set.Node),
            .. wavesLeft.Concat(wavesRight).Concat(wavesLeft2).Concat(wavesRight2).Select(wave => wave.Node),
            alphaInfo.Node.At(Anchor.TopLeft, 24, -52), betaInfo.Node.At(Anchor.TopRight, -24, -52), banner.Node, skip.Node, curtain,
        ]).Named("Pool").With(world, stage, main);

        var resultView = ArenaBattleResultView.Build();
        // The controller shares the view's node, and so does its tween, which grows the screen
        // from .3 to full size.
        var result = resultView.Node.Add(new ArenaBattleResultController
        {
            ResultView = resultView,
            tween = resultView.Node.Add(new TweenPlayer(node => node.TweenScale(1, .4f).From(.3f).Ease(Ease.OutBack)) { Id = "Show" }),
        });

        var blackBoard = new BattleBlackBoard();
        var battleMain = new BattleMain();
        // The director and the tree need each other, so the director is made first with no tree.
        // The tree must be filled in before the director joins a node, because its OnCreate
        // switches the tree off.
        var director = new BattleDirector
        {
            mainView = main,
            stageView = stage,
            worldSpaceView = world,
            battleMain = battleMain,
            resultController = result,
            blackBoard = blackBoard,
            behaviourTree = null!,
        };
        director.behaviourTree = BattleTrees.Playback(blackBoard, director, banner);
        // These four have to share one node: the tree's tasks look for the director on the tree's
        // own node, and OnEscape looks for it on this one. The result screen gets a canvas of its
        // own at popup depth, apart from the pool.
        return new Node(nameof(EScene.BattleScene), Ui.Canvas(Depth.Screen, pool).Node, Ui.Canvas(Depth.Popup, resultView.Node).Node)
            .With(blackBoard, battleMain, director, director.behaviourTree);
    }

    /// <summary>
    /// Without a Notification instance nothing is listened to, and a battle can then come only from
    /// the debug path.
    /// </summary>
    protected override void OnCreate() => Notification.Existing?.GetDispatcher().AddEventListener(EnterBattle, OnEnterBattle);

    protected override void OnStart()
    {
        CustomEscapeManager.Existing?.Register(Node, OnEscape, purge: false);
        if (SoundProvider.Existing is { } sound)
        {
            // Read before the battle music starts; the other way round, the battle's own track
            // would be remembered.
            previousMusic = sound.CurrentMusic;
            sound.PlayMusic(Music);
        }

        // Waits for OnStart because the director hooks up onEnter in OnCreate.
        if (debug)
            onEnter?.Invoke(BattleTest.CreateMainModel());
    }

    protected override void OnDestroy()
    {
        Notification.Existing?.GetDispatcher().RemoveEventListener(EnterBattle, OnEnterBattle);
        CustomEscapeManager.Existing?.Unregister(Node);
        // If OnStart found no sound provider, nothing was remembered and no track is started here.
        if (SoundProvider.Existing is { } sound && previousMusic != "")
            sound.PlayMusic(previousMusic);
    }

    // The back key skips to the result first, and from there leaves as its button does.
    void OnEscape()
    {
        // onSkip, set in the director's OnStart, puts round 100 on the blackboard. No side has
        // that round, so the tasks that look a team up find nothing to play.
        var director = Node.Get<BattleDirector>();
        if (director.ResultController.IsShown)
            director.ResultController.ResultView.BtnClose.Clicked?.Invoke();
        else
            director.BattleMainView.onSkip?.Invoke();
    }

    /// <summary>A side's name, its three fish and its score.</summary>
    static BattleTeamInfo TeamInfo(string name, Tone tone, out BattleTeamScoreBar score)
    {
        var nickname = Ui.Label("", TextStyle.Outlined).Named("Nickname");
        var level = Ui.Label("", TextStyle.SmallOutlined).Named("Level");
        // Three slots to match the three places of a side; the director fills them by index.
        List<FishInfoSlot> slots = [.. Enumerable.Range(1, 3).Select(index => FishInfoSlot.Build().Named($"Fish{index}"))];
        // The box shrinks by the same .62 as the card in it, so the row spaces the cards by the
        // size they are seen at.
        var fish = Ui.Row(slots.Select(slot => Ui.Stack(slot.Node.Scaled(.62f)).Size(FishCard.Side * .62f))).Gap(6);
        var bar = Ui.Image(tone == Tone.Sea ? "arena/bar_sea" : "arena/bar_warn").Named("Fill").Float();
        bar.Fit = ImageFit.Stretch;
        bar.FillMode = FillMode.Horizontal;
        var points = Ui.Label("0", TextStyle.Outlined with { Size = 26 }).Named("Score");
        var track = Ui.Shape(Theme.Track, bar.Node, points.Node.At(Anchor.Center)).Named("Bar").Height(34).Width(300);
        // Put on the track's node and handed out through score, so that the caller can give it to
        // the stage view.
        score = track.Node.Add(new BattleTeamScoreBar { bar = bar, score = points, duration = 1.2f });
        var plate = Ui.Shape(Theme.Plate(tone, 99), Ui.Row(nickname.Node, level.Node).Gap(6)).Pad(20, 4).Height(46);
        return Ui.Column(plate, fish, track.Node).Gap(6).Pad(10).On(Theme.Pill with { Radius = 20 }).Named(name)
            .Add(new BattleTeamInfo { infoSlots = slots, nickname = nickname, level = level });
    }

    /// <summary>Where a fish stands, with the leap that brings it out of the water.</summary>
    static Node Place(string name, Vector2 at) => new Node(name).Size(0).At(Anchor.Center, at.X, at.Y).Scaled(PlaceScale)
        .With(new TweenPlayer(node => Tween.Sequence(node)
            .Then(node.TweenLocalPosition(Vector3.Zero, .6f).From(new Vector3(0, -330, 0)).Ease(Ease.OutBack))
            .With(node.TweenRotation(0, .3f)))
        { Id = BT.Actions.BattleFishEnter.EnterTween });

    static Node Member(int seat)
    {
        var (row, column) = (seat / AudienceSeats, seat % AudienceSeats);
        // Centres the row on x 0: seat 0 stands at -560 and seat 10 at 560. The second row is
        // shifted by 56, half a seat, so its members stand in the gaps of the first.
        var x = (column - (AudienceSeats - 1) / 2f) * 112 + (row == 0 ? 0 : 56);
        var clip = CustomUIMovieClip.Build("figures/arena/audience", "Idle").Size(64, 80);
        var node = clip.Node.Named($"Fan{seat + 1}").At(Anchor.Center, x, row == 0 ? 60 : -20);
        var member = node.Add(new BattleAudience { Mc = clip });
        return node.With(BattleTrees.Audience(member));
    }

    static TweenPlayer Walker(string name, int visitor, bool rightwards)
    {
        var figure = new Figure("figures/visitor", rightwards ? "WalkR" : "WalkL") { Skin = $"{visitor}" };
        var node = new Node(name).Size(0).At(Anchor.Center, rightwards ? -760 : 760, 0).Scaled(1.2f).With(figure);
        // The distance counts from where the walker is placed, so 1520 takes it from -760 to 760,
        // and the other one the opposite way. Linear easing keeps the pace even.
        return node.Add(new TweenPlayer(self => self.TweenLocalX(rightwards ? 1520 : -1520, 14).Ease(Ease.Linear)));
    }

    /// <summary>The sparkle of each stage: confetti at the start, bubbles in each round, gold in the bonus round, and a
    /// shower of confetti for the end.</summary>
    static List<ParticleEmitter> StageSparkles()
    {
        var star = Sprite.Load("ui/star");
        // One recipe for two uses: a single burst of 90, or a steady stream without a burst. The
        // colours need the class name in front, since this local function hides the field of the
        // same name.
        ParticleEmitter Confetti(string name, bool loop) => new Node(name).Size(0).At(Anchor.Top, 0, 20).Add(new ParticleEmitter
        {
            Burst = loop ? 0 : 90,
            Rate = loop ? 40 : 0,
            Loop = loop,
            Duration = loop ? 1 : .1f,
            Area = new(1300, 10),
            Life = (2.5f, 4),
            Speed = (40, 160),
            Direction = (240, 300),
            Size = (9, 16),
            Spin = (-180, 180),
            Gravity = 120,
            Drag = .4f,
            Colors = BattleMain.Confetti,
        });
        // Rises because the direction lies around 90 degrees and the gravity is negative; the
        // confetti has both the other way round and falls.
        ParticleEmitter Bubbles(string name, Color tint) => new Node(name).Size(0).At(Anchor.Bottom, 0, 40).Add(new ParticleEmitter
        {
            Rate = 14,
            Loop = true,
            Duration = 1,
            Area = new(1300, 40),
            Life = (2, 3.5f),
            Speed = (30, 70),
            Direction = (80, 100),
            Size = (8, 22),
            Gravity = -40,
            EndScale = 1.4f,
            Colors = [Color.White.WithAlpha(.8f), tint.WithAlpha(.7f)],
        });
        var bonus = Bubbles("Round4", Theme.Gold);
        // Hangs under the bubbles' node, so the bonus round stays one entry in the list and the
        // stars join the pool along with it.
        bonus.Node.Holding(new Node("Stars").Size(0).At(Anchor.Center, 0, 200).Add(new ParticleEmitter
        {
            Sprite = star,
            Rate = 10,
            Loop = true,
            Duration = 1,
            Area = new(1100, 260),
            Life = (.8f, 1.6f),
            Speed = (0, 20),
            Size = (16, 30),
            Spin = (-90, 90),
            EndScale = .2f,
            Colors = [Theme.Gold, Color.White],
        }).Node);
        var ending = new Node("Ending").Size(0).At(Anchor.Center, 0, 120).Add(new ParticleEmitter
        {
            Sprite = star,
            Burst = 40,
            Duration = .1f,
            Area = new(200, 60),
            Life = (1, 2),
            Speed = (200, 420),
            Size = (14, 28),
            Spin = (-200, 200),
            Gravity = 300,
            Drag = .8f,
            EndScale = .3f,
            Colors = [Theme.Gold, Color.White, Theme.Sea],
        });
        // The world view gets these as a plain list, so the order is part of the contract: start,
        // three rounds, bonus, ending, winner.
        return [Confetti("Start", loop: false), Bubbles("Round1", Theme.Sea), Bubbles("Round2", Theme.Confirm),
            Bubbles("Round3", Theme.Violet), bonus, ending, Confetti("Winner", loop: true)];
    }

    /// <summary>The spray of a fish that leaps out of the water, or the splash of one that dives back in.</summary>
    static ParticleEmitter Splash(string name, float x, bool jump, float width) =>
        new Node(name).Size(0).At(Anchor.Center, x, -190).Add(new ParticleEmitter
        {
            Burst = (int)(28 * width),
            Duration = .1f,
            Area = new(120 * width, 16),
            Life = (.6f, 1.1f),
            Speed = jump ? (380, 620) : (180, 360),
            Direction = jump ? (70, 110) : (20, 160),
            Size = (8, 18),
            Gravity = 1100,
            EndScale = .5f,
            Colors = Spray,
        });

    void OnEnterBattle(SFEvent e)
    {
        // An event of another type or without a command is ignored, and so is one that comes while
        // onEnter is unset.
        if (e is NotificationEvent { ProtoCmd: { } cmd } && onEnter is not null)
            onEnter(cmd);
    }
}
