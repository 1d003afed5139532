using Engine.Figures;
using Game.Tasks.Tutorial;

namespace Game.Tasks.Story;

/// <summary>
/// Builds a story scene: the pages of its chapter behind, the characters on the anchors of two dialogue boards, the
/// shade that some lines fade in, and a tap anywhere that completes or advances the line.
/// </summary>
public static class StoryScene
{
    const string ActorPrefix = "StoryActor/";
    const float BoardWidth = 1120;
    const float BoardHeight = 176;

    // Low enough that the board hides the labels of the town's bottom buttons whole, rather than cutting them in half.
    public const float BoardMargin = 8;
    const float FadeSeconds = .35f;

    static readonly Vector2 ActorSize = new(250, 360);
    static readonly TextId Skip = new(4131);

    [Scene(EScene.NoviceGuide1_1)]
    static Node FirstBuilding() => Build(level: 1, chapter: 1);

    [Scene(EScene.NoviceGuide1_2)]
    static Node FishBox() => Build(level: 1, chapter: 2);

    [Scene(EScene.NoviceGuide1_3)]
    static Node FirstFeeding() => Build(level: 1, chapter: 3);

    [Scene(EScene.NoviceGuide4_1)]
    static Node Harbour() => Build(level: 4, chapter: 1);

    [Scene(EScene.NoviceGuide5_1)]
    static Node Reef() => Build(level: 5, chapter: 1);

    public static Node Build(int level, int chapter) => Build(level, chapter, Cast());

    /// <param name="cast">The goods ids of everyone who may stand on a board.</param>
    public static Node Build(int level, int chapter, IEnumerable<int> cast)
    {
        var choice = new StoryChapterChoice
        {
            level = (StoryChapterChoice.EId)level,
            chapterId = (StoryChapterChoice.EId)chapter,
        };
        var pages = new Node("Pages").With(new StoryPageController(), out var pageController);
        var shade = new Node("Shade").On(new ShapeStyle(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(.55f), 0))
            .Add(new TintGroup());
        shade.Node.With(new StoryBackground { background = shade.Node.Get<Shape>(), canvasGroup = shade }, out var background);
        Fades(background.Node, shade);

        var repository = new Node("Repository").Inactive()
            .Holding(cast.Select(goodsId => Template.Get($"{ActorPrefix}{goodsId}").Build()));
        var actors = new Node("Actors").With(new StoryActorHandler { repository = repository }, out var actorHandler);
        var boards = new[] { Board(0, Anchor.TopLeft), Board(1, Anchor.TopRight) };
        var typewriter = new TextTypewriter { intervalOfSeconds = .04f };
        var graphic = new StoryGraphic { actorHandler = actorHandler, storyBackground = background };

        var tap = Ui.Pressable(new Node("Face").With(new HitArea())).Named("Tap");
        var director = new StoryDirector
        {
            typewriter = typewriter,
            storyGraphic = graphic,
            currentChapter = choice,
            pageController = pageController,
            boardController = new StoryBoardController { boardViews = [.. boards] },
        };
        tap.Clicked = director.Skip;
        var skip = Ui.Button(Skip, Tone.Plain).Named("Skip").At(Anchor.TopRight, -30, -30);
        var boardHolder = new Node("Boards").Holding(boards.Select(board => board.Node));
        var pointer = new TintGroup();
        var story = new NoviceGuideStoryController { storyDirector = director, btnSkip = skip, pointer = pointer, boards = boardHolder };

        return Ui.Canvas(Depth.Story, pages, background.Node, actors, repository, boardHolder, tap, skip)
            .Named("Story")
            .With(pointer, choice, typewriter, graphic, director, story)
            .Holding(StoryPageMgr.Build()).Node;
    }

    /// <summary>Everyone who may stand on a board: the town's regulars, and the speaker shown when a portrait is missing.</summary>
    static IEnumerable<int> Cast() => [902000001, 902000002, 902000003, 902000004, 902000005, 902000006, 902000007, 902000008, 902000016];

    static StoryBoardView Board(int index, Vector2 nameCorner)
    {
        var dummies = new[] { Dummy(0, -400), Dummy(1, 400), Dummy(2, 0) };
        var name = Ui.Label("", TextStyle.Outlined with { Size = 26 }).Named("Name");
        var plate = Ui.Shape(Theme.Plate(Tone.Sea, 16), name.Pad(22, 6)).Named("NamePlate").Height(50).At(nameCorner, index == 0 ? 40 : -40, 26);
        var content = Ui.Label("", TextStyle.Body with { Size = 27 }).Aligned(Anchor.TopLeft).Named("Content");
        content.Shrinks = false;
        var panel = Ui.Stack(content.Pad(44, 34)).On(Theme.Panel).Named("Panel").Size(BoardWidth, BoardHeight).At(Anchor.Bottom, 0, BoardMargin)
            .Holding(plate, Ui.Icon("ui/right", 30).Named("More").At(Anchor.BottomRight, -26, 18));
        var node = new Node($"Board{index}", new Node("Dummies").Holding(dummies), panel);
        return node.With(new StoryDummies { dummies = dummies }, out var anchors)
            .Add(new StoryBoardView { txtName = name, txtContent = content, dummies = anchors });
    }

    static Node Dummy(int index, float x) =>
        new Node($"Dummy{index}").Size(ActorSize.X, ActorSize.Y).At(Anchor.Bottom, x, BoardMargin + BoardHeight - 52);

    static void Fades(Node node, TintGroup group)
    {
        node.Add(new TweenPlayer(_ => group.TweenAlpha(1, FadeSeconds).From(0)) { Id = "fadeIn" });
        node.Add(new TweenPlayer(_ => group.TweenAlpha(0, FadeSeconds)) { Id = "fadeOut" });
    }

    /// <summary>A character, named by its goods id: a fish of that kind, or a townsperson in the clothes of that id.</summary>
    [TemplateFamily(ActorPrefix)]
    static Template? Actor(string goodsId) => int.TryParse(goodsId, out var id)
        ? new Template(() =>
        {
            var figure = GoodsConverter.IsFish(id)
                ? new Figure($"figures/fish/{goodsId}", loop: "Swim") { FitsBox = true }
                : new Figure("figures/visitor", loop: "Idle") { Skin = goodsId, FitsBox = true };
            var body = new Node("Figure").With(figure);
            var group = new TintGroup();
            var actor = new Node(goodsId, body).With(group);
            Fades(actor, group);
            return actor.With(new StoryEntity { entity = figure, canvasGroup = group });
        })
        : null;

    /// <summary>The tutorial's page: nothing, so that its lines play over the town and the screens they point into.</summary>
    [Template("Page0")]
    static Node TownPage() => new Node("Page0").Add(new StoryPage { pageId = 0, Shaded = false }).Node;

    [Template("Page1")]
    static Node HarbourPage() => Page(1, "story/harbour", Ui.Image("story/harbour_boat").Size(150, 133).At(Anchor.Left, 770, 10), bob: true);

    [Template("Page2")]
    static Node ReefPage() => Page(2, "story/reef", Ui.Image("story/reef_fish").Size(120, 70).At(Anchor.Left, 180, 120), bob: false);

    /// <summary>A page: its picture, and one thing on it that moves while the page shows.</summary>
    static Node Page(int id, string picture, Image mover, bool bob)
    {
        var moving = mover.Node;
        moving.Add(new TweenPlayer(node => bob
            ? node.TweenLocalY(8, 1.6f).From(-8).Ease(Ease.InOutSine).BackAndForth()
            : node.TweenLocalX(820, 14).From(0).Ease(Ease.InOutSine).BackAndForth())
        { Id = "move" });
        return new Node($"Page{id}", Ui.Backdrop(picture).Node, moving).Add(new StoryPage { pageId = id }).Node;
    }
}
