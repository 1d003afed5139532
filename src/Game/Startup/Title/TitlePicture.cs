/*
 * Composes the title picture from animated figures and keeps it large enough for the screen. Piece
 * makes a node with a looping figure, and Drifting adds a Drifter that moves it sideways and wraps
 * it round. Build stacks these under one node, whose scale this component sets after each update,
 * so places and speeds stay in design units whatever the screen's size. Logo is a separate node
 * that this scaling does not touch.
 */
using Engine.Figures;

namespace Game.Startup.Title;

/// <summary>The island above the waves and the reef below, scaled to cover the screen. Places count from the middle.</summary>
public sealed class TitlePicture : Component
{
    static readonly Vector2 DesignSize = new(Screen.DesignWidth, Screen.DesignHeight);

    public static Node Build() => Ui.Stack(
            Piece("title_sky"),
            Drifting("cloud", -480, 300, scale: .9f, speed: 7),
            Drifting("cloud", 60, 130, scale: .6f, speed: 4),
            Drifting("cloud", 500, 270, scale: 1.2f, speed: 9),
            Drifting("cloud", -300, 120, scale: .5f, speed: 3),
            Piece("balloon").MovedTo(520, 105).Scaled(.8f),
            Drifting("gull", -470, 200, scale: .8f, speed: 26),
            Drifting("gull", -525, 226, scale: .6f, speed: 26),
            Drifting("sailboat", -540, 34, scale: .62f, speed: 8),
            Piece("title_island"),
            Drifting("turtle", 470, -215, scale: .95f, speed: -17),
            Drifting("jellyfish", -560, -205, scale: .5f, speed: 6),
            Drifting("tang", 300, -270, scale: .55f, speed: -44),
            Drifting("tang", 362, -300, scale: .42f, speed: -44),
            Drifting("angelfish", -110, -196, scale: .48f, speed: -26),
            Drifting("puffer", 640, -290, scale: .58f, speed: 21),
            Drifting("clownfish", -380, -230, scale: .78f, speed: 36),
            Drifting("clownfish", -452, -262, scale: .45f, speed: 36),
            Piece("title_reef"))
        .Named("Picture").With(new TitlePicture());

    /// <summary>
    /// The negative gap pulls the tagline's plate 26 units up over the foot of the logo's 188-unit
    /// box.
    /// </summary>
    public static Node Logo() => Ui.Column(
            Ui.Stack(new Node("Logo").With(new Figure("art/startup/logo", loop: "Idle") { FitsBox = true })).Size(700, 188),
            Ui.Shape(Theme.Plate(Tone.Warn, 99), BuiltInText.Label("Tagline", TextStyle.Outlined with { Size = 20 }))
                .Pad(28, 0).Height(38).At(Anchor.Center))
        .Gap(-26).At(Anchor.Top, y: -6);

    protected override void OnLateUpdate()
    {
        // The larger ratio serves both axes, so the picture keeps its proportions and leaves no
        // bare edge: ratios of 1.5 and 1.2 give a scale of 1.5, and the height overshoots. It is
        // worked out anew each time, so a resized screen is followed.
        var stretch = Screen.Size / DesignSize;
        Node.Scale = new Vector2(Math.Max(stretch.X, stretch.Y));
    }

    static Node Piece(string name)
    {
        var figure = new Figure($"art/startup/{name}");
        figure.Play("Idle", loop: true);
        return new Node(name).With(figure);
    }

    static Node Drifting(string name, float x, float y, float scale, float speed)
    {
        // A positive speed raises X and so moves the piece right, which is why the flip below
        // depends on its sign: a gull at 26 is flipped, the turtle at -17 is not.
        var piece = Piece(name).MovedTo(x, y).Scaled(scale).With(new Drifter(speed));

        // They are all drawn heading left.
        piece.Get<Figure>().FlipX = speed > 0;
        return piece;
    }
}
