/*
 * Builds the quiz show scene and joins its parts: Build makes the node tree and its components,
 * and DoStart hooks up the exits, the combo and the close button. Play begins when the server's
 * Enter reply reaches OnEnter, which parses the questions, makes the aquarium room and hands over
 * to the handler. From then on OnUpdate copies the time left from the question model to the clock
 * each frame. The Result reply goes to the handler for the verdict, and either result panel leads
 * out through OnExit, as do an unusable reply and a reconnect.
 */
using Game.Fish.Aquarium.Room;
using Game.Framework.BackKey;
using Game.Net.Dispatch;
using Game.Net.Session;
using Game.UI.Clips;
using Game.UI.SceneParts;

namespace Game.Fish.Show;

/// <summary>
/// The fish quiz show: three questions of fish shown in order over an aquarium room, to be touched in the same order
/// before the clock runs out. The server deals the show and judges it; this scene plays it and shows the verdict.
/// </summary>
public sealed class FishShowMain : ExtensionBase
{
    static readonly TextId Title = new(3978);
    static readonly TextId Mission = new(3979);
    static readonly TextId WinText = new(3980);
    static readonly TextId LoseText = new(3981);
    static readonly TextId Combo = new(3985);
    static readonly TextId[] Praises = [new(3986), new(3987), new(3988)];
    static readonly TextId ExitCaption = new(3982);
    /// <summary>
    /// Sizes both the stage in Build and the room in CreateAquariumRoom, so the two stay equal.
    /// </summary>
    static readonly Vector2 TankSize = new(1240, 600);

    /// <summary>
    /// Set from the start so that the property and OnDestroy have a model even before DoStart
    /// replaces it.
    /// </summary>
    FishShowQuestionModel questionModel = new();
    AquariumRoom? aquariumRoom;
    /// <summary>
    /// False until a reply has been accepted; it holds the clock back in OnUpdate.
    /// </summary>
    bool active;

    public required FishShowHandler handler { get; init; }
    public required FishShowView fishShowView { get; init; }
    public required FishShowWinHandler fishShowWinHandler { get; init; }
    public required FishShowLoseHandler fishShowLoseHandler { get; init; }
    public required FeatureFrame frame { get; init; }

    public required ComboView comboView { get; init; }

    /// <summary>Where the room goes.</summary>
    public required Node content { get; init; }

    /// <summary>
    /// Stays 0 until OnEnter reads it, and also when the reply has no such key.
    /// </summary>
    public int ItemGoodsId { get; private set; }

    /// <summary>
    /// DoStart swaps the model, so read it through here each time instead of keeping a reference
    /// from earlier.
    /// </summary>
    public FishShowQuestionModel QuestionModel => questionModel;

    /// <summary>The back key does nothing during a show.</summary>
    public override EScene GetScene() => EScene.None;

    /// <summary>
    /// Throws until OnEnter has accepted a reply and made the room.
    /// </summary>
    public AquariumRoom GetAquariumRoom() => aquariumRoom ?? throw new InvalidOperationException("The show has no room yet.");

    [Scene(EScene.FishShowScene)]
    static Node Build()
    {
        var fish = new Node("Fish");
        var speech = new Node("Speech");
        var water = new Node("Water").Add(new AquariumWater()).Node;
        // CreateAquariumRoom looks up both children by the names Fish and Speech, so a rename must
        // be made there too.
        var room = new Node("Room", fish, speech);
        var questions = Ui.Row().Gap(10).Named("Questions").At(Anchor.Top, 0, -24);
        var countdown = Ui.Label("", TextStyle.Outlined with { Size = 30 }).Named("Countdown");
        var clock = Ui.Row(Ui.Icon("ui/clock", 34), countdown).Gap(6).On(Theme.Plate(Tone.Sea, 99)).Pad(14, 6)
            .At(Anchor.TopRight, -16, -16).Named("Clock");
        var view = clock.Add(new FishShowView { txtCountdown = countdown, questionsContent = questions });

        var round = Ui.Label("", TextStyle.Strong).Named("Round");
        var answers = Ui.Row().Gap(8).Named("Answers");
        var strip = Ui.Row(round, answers).Gap(12).On(Theme.Panel).Pad(14, 8).At(Anchor.Bottom, 0, 16).Named("Strip");
        var photos = strip.Add(new FishShowPhotoView { txtRound = round, content = answers });

        var banner = Ui.Stack(Ui.Label(Mission, TextStyle.Heading with { Wraps = true })).On(Theme.Panel).Pad(28, 20).MaxWidth(620)
            .At(Anchor.Center).Named("Mission").Inactive();

        var bombClip = CustomMovieClip.Build("figures/bomb", "Idle");
        var bombNode = bombClip.Node.At(Anchor.BottomLeft, 0, 330).Size(0, 0).Named("Bomb");
        // The bomb node has zero size, so this fully transparent child of size 100 gives it an
        // extent around its centre.
        new Node("Hit").Size(100).At(Anchor.Center).On(new ShapeStyle(new Color(0, 0, 0, 0), 50)).SetParent(bombNode);
        var bomb = bombNode.Add(new FishShowBomb { movieClip = bombClip });
        var bombLayer = new Node("Bombs", bombNode);
        var bombs = bombLayer.Add(new FishShowBombHandler { bombs = [bomb] });

        // One cover serves both result panels: whichever shows turns it on, and the exit of that
        // panel turns it off.
        var cover = new Node("Cover").On(new ShapeStyle(Theme.Ink.WithAlpha(.45f), 0)).Inactive();
        var winExit = Ui.Button(ExitCaption, Tone.Confirm).Named("Exit");
        var prize = Ui.Icon(null, 110).Named("Prize");
        var praises = Praises.Select(text => Ui.Label(text, TextStyle.Strong).Named("Praise").Inactive()).ToList();
        var praise = Ui.Stack([.. praises]).Named("Praises");
        // The labels start inactive; the result view turns one on whenever it is enabled, which
        // happens as the win panel becomes active.
        praise.Add(new FishShowResultView { resultView = [.. praises.Select(label => label.Node)] });
        var winPanel = Ui.Column(Ui.Label(WinText, TextStyle.Heading), praise, prize, winExit).Gap(14).On(Theme.Panel).Pad(36, 24)
            .At(Anchor.Center).Named("Win").Inactive();
        var win = winPanel.Add(new FishShowWinHandler { btnExit = winExit, image = prize, bgCover = cover });
        var loseExit = Ui.Button(ExitCaption, Tone.Sea).Named("Exit");
        var losePanel = Ui.Column(Ui.Icon("ui/fish", 90), Ui.Label(LoseText, TextStyle.Heading), loseExit).Gap(14).On(Theme.Panel)
            .Pad(36, 24).At(Anchor.Center).Named("Lose").Inactive();
        var lose = losePanel.Add(new FishShowLoseHandler { btnExit = loseExit, bgCover = cover });

        var comboLabel = Ui.Label(Combo, TextStyle.Outlined with { Size = 34 }).At(Anchor.Bottom, 0, 110).Named("Combo").Inactive();
        var combo = comboLabel.Node.Add(new ComboView());

        // The children run from back to front, which puts the cover over the play area but under
        // the two result panels.
        var stage = Ui.Stack(water, room, bombLayer, questions, clock, strip, comboLabel, banner, cover, winPanel, losePanel)
            .Size(TankSize.X, TankSize.Y).Named("Show");
        var handler = stage.Add(new FishShowHandler
        {
            fishShowBombHandler = bombs,
            fishShowView = view,
            photoView = photos,
            missionBanner = banner,
            resultHandler = [lose, win],
        });
        // Leaves a margin around the stage: 1240 + 40 by 600 + 90 gives a frame of 1280 by 690.
        var frame = FeatureFrame.Build(EScene.FishShowScene, Title, stage).Sized(TankSize.X + 40, TankSize.Y + 90).Named("FishShow");
        var main = new FishShowMain
        {
            handler = handler,
            fishShowView = view,
            fishShowWinHandler = win,
            fishShowLoseHandler = lose,
            comboView = combo,
            frame = frame,
            content = room,
        };
        return frame.With(main).Node;
    }

    protected override void OnCreate()
    {
        // The handler is built before this object exists, so its link back can only be set here.
        handler.fishShowMain = this;
        fishShowView.Model = new FishShowViewModel();
        fishShowView.Reveal();
        base.OnCreate();
    }

    protected override void InitExtension()
    {
        AddActionListener(FishShowExtension.Code, FishShowExtension.Enter, OnEnter);
        AddActionListener(FishShowExtension.Code, FishShowExtension.Result, OnResult);
    }

    protected override void DoStart()
    {
        // Taken here, the back key would reach the hub below and close it under the show.
        CustomEscapeManager.Existing?.Register(Node, action: null, purge: false);
        GameCore.Instance.onReconnected += OnReconnected;
        // Parse appends to the model's lists, so the show starts on a model whose lists are empty.
        questionModel = new FishShowQuestionModel();
        fishShowWinHandler.OnExitScene = OnExit;
        fishShowLoseHandler.OnExitScene = OnExit;
        handler.OnPicked += right =>
        {
            // The first right pick brings no combo; counts of 2 and above do.
            if (right > 1)
                comboView.Play();
        };

        // Leaving in the middle gives the show up; its verdict then shows the way out.
        frame.OnClose = () =>
        {
            // Once the show has ended, closing leaves at once. Before that it ends as a loss with
            // -1, the same pair that the model reports when time runs out.
            if (handler.Ended)
                OnExit();
            else
                handler.GameEnd(false, -1);
        };
    }

    /// <summary>The show as the server dealt it. A reply that cannot be played closes the scene.</summary>
    void OnEnter(ProtoCmd cmd)
    {
        // Parse comes first because it sets AquariumId only after all three questions have been
        // read. On failure the scene closes before any room, clock or bank update.
        if (!questionModel.Parse(cmd.Obj) || !GoodsConverter.IsAquarium(questionModel.AquariumId))
        {
            Log.Warning("The show cannot be played from this reply.");
            OnExit();
            return;
        }

        ItemGoodsId = cmd.Obj.IntDict.GetValueOrDefault("d8");
        // The room must exist before the handler works on it, since GetAquariumRoom throws without
        // one. The game starts last, with room, clock and bank all up to date.
        CreateAquariumRoom();
        handler.UpdateAquariumRoom();
        handler.ChangeFishColor();
        active = true;
        Player.Instance.GetPlayerBank().Update(cmd);
        handler.GameStart();
    }

    void OnResult(ProtoCmd cmd)
    {
        // The combo view may already be gone when the verdict arrives; otherwise its effect is cut
        // short before the result is handled.
        if (!comboView.IsDestroyed)
            comboView.Kill();
        handler.ReceiveResult(cmd);
        Player.Instance.GetPlayerBank().Update(cmd);
    }

    void CreateAquariumRoom()
    {
        var fish = content.FindChild("Fish")!;
        var speech = content.FindChild("Speech")!;
        aquariumRoom = content.Add(new AquariumRoom { Content = fish, BubbleLayer = speech, Type = AquariumRoom.EType.FishShow });
        aquariumRoom.Setup(TankSize, queue: null);
    }

    public void OnExit() => LoadingSceneManager.Instance.UnloadScene(EScene.FishShowScene);

    /// <summary>
    /// A reconnect closes the show directly, without going through GameEnd, so no verdict is shown.
    /// </summary>
    void OnReconnected() => OnExit();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Before a reply UpdateTime is 0, and SetTime(0) would call onDone. The cast drops the
        // fraction: 12.9 shows 12, and anything below 1 already counts as 0.
        if (active)
            fishShowView.SetTime((int)questionModel.UpdateTime);
    }

    protected override void OnDestroy()
    {
        // Takes the model's timer out of the schedule, so it cannot complete for a scene that is
        // gone.
        questionModel.Destroy();
        base.OnDestroy();
        // The core outlives the scene, so a handler left on it would still run at the next
        // reconnect.
        if (GameCore.Existing is { } core)
            core.onReconnected -= OnReconnected;
    }
}
