using Engine.Drawing;

namespace Engine.Figures;

/// <summary>A picture with moving parts, in the world or under a canvas. Its clips run whether or not it is seen.</summary>
public sealed class Figure : Visual, IMeasurable
{
    /// <summary>SVG's y points down.</summary>
    static readonly Matrix3x2 Upend = Matrix3x2.CreateScale(1, -1);

    FigureData data;
    Skin skin = Figures.Skin.Plain;
    Clip? clip;
    float share;
    int laps;
    int nextEvent;
    int plays;

    /// <param name="address">The path of the SVG without its extension, such as "figures/fish/1001".</param>
    /// <param name="loop">A clip to loop from the start.</param>
    public Figure(string address, string? loop = null)
    {
        Address = address;
        data = FigureData.Load(address);
        if (loop is not null)
            Play(loop, loop: true);
    }

    /// <summary>
    /// Starts taking an SVG apart on another thread, so that the first figure given the same text need not. Any thread
    /// may call it.
    /// </summary>
    public static void ReadAhead(string svg) => Rig.ReadAhead(svg);

    /// <inheritdoc cref="ReadAhead(string)"/>
    /// <param name="utf8">The SVG as its file holds it.</param>
    public static void ReadAhead(byte[] utf8) => Rig.ReadAhead(utf8);

    /// <summary>A clip that was played once has ended. The figure keeps its last pose.</summary>
    public event Action<string>? Finished;

    /// <summary>A looping clip has come round.</summary>
    public event Action<string>? Looped;

    /// <summary>A clip has reached one of its named events.</summary>
    public event Action<string>? Signalled;

    public string Address { get; private set; }

    public string? CurrentClip { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>How many times the current clip has played: 0.5 is half way, and one played once stays at 1.</summary>
    public float NormalisedTime => laps + share;

    public float TimeScale { get; set; } = 1;

    /// <summary>Drawn from its pictures' calls, with no pixels made or kept for them (see <see cref="Painter.FromCalls"/>).</summary>
    public bool FromCalls { get; set; }

    /// <summary>Holds the pose and keeps the time scale.</summary>
    public bool Frozen { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Under a canvas: fills the node's box like an image, in place of standing on the node at its own size.</summary>
    public bool FitsBox { get; init; }

    /// <summary>A name that the figure does not know gives its plain look.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            skin = data.Clips.FindSkin(value ?? "") ?? Figures.Skin.Plain;
        }
    }

    public IReadOnlyList<string> Skins => data.Clips.SkinNames;

    public override Rect Bounds => new Rect(data.Rig.Corner, data.Rig.Size).Transformed(SvgToNode);

    Matrix3x2 SvgToNode
    {
        get
        {
            var (rig, facing) = (data.Rig, new Vector2(FlipX ? -1 : 1, -1));
            if (!FitsBox)
                return Matrix3x2.CreateTranslation(-rig.Origin) * Matrix3x2.CreateScale(facing);
            var box = Node.Box.Bounds;
            return Matrix3x2.CreateTranslation(-rig.Corner - rig.Size / 2)
                * Matrix3x2.CreateScale(facing * Math.Min(box.Width / rig.Size.X, box.Height / rig.Size.Y))
                * Matrix3x2.CreateTranslation(box.Center);
        }
    }

    public static bool Exists(string address) => Assets.Exists($"{address}.svg");

    /// <summary>Becomes another figure, which carries on with the skin and the clip if it has them.</summary>
    public void Load(string address)
    {
        var playing = CurrentClip;
        Address = address;
        data = FigureData.Load(address);
        Skin = Skin;
        NodeOrNone?.InvalidateLayout();
        if (playing is null || !Play(playing, IsLooping))
            Rest();
    }

    public bool HasClip(string name) => data.Clips.FindClip(name) is not null;

    /// <summary>Seconds at a time scale of 1; 0 for an unknown clip.</summary>
    public float LengthOf(string name) => data.Clips.FindClip(name)?.Length ?? 0;

    /// <summary>Plays a clip from its start. An unknown name changes nothing and gives false.</summary>
    public bool Play(string name, bool loop = false)
    {
        if (data.Clips.FindClip(name) is not { } found)
            return false;
        Rest();
        (clip, CurrentClip, IsLooping) = (found, name, loop);
        return true;
    }

    /// <summary>Drops the clip, so that the figure stands as it is drawn.</summary>
    public void Rest()
    {
        (clip, CurrentClip, IsLooping) = (null, null, false);
        (share, laps, nextEvent) = (0, 0, 0);
        plays++;
    }

    public override void Draw(Painter painter)
    {
        var (parts, layers) = (data.Rig.Parts, data.Rig.Layers);
        var whole = SvgToNode * painter.Transform;
        Span<(Matrix3x2 Matrix, float Alpha)> placed = stackalloc (Matrix3x2, float)[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            placed[i] = part.Parent < 0 ? (whole, 1) : placed[part.Parent];
            if (!IsShown(part))
                placed[i].Alpha = 0;
            else if (clip is not null && clip.MotionOf(part.Name) is { } motion && motion.At(share) is var pose)
                placed[i] = (pose.Around(part.Pivot) * placed[i].Matrix, pose.Alpha * placed[i].Alpha);
        }

        var pictures = data.PicturesOf(skin);
        painter.FromCalls = FromCalls;
        for (var i = 0; i < layers.Length; i++)
        {
            var (matrix, alpha) = placed[layers[i].Part];
            if (alpha <= 0)
                continue;
            painter.Transform = Upend * matrix;
            painter.DrawSprite(pictures[i].Trim(), Color.WithAlpha(Color.A * alpha));
        }

        painter.FromCalls = false;
    }

    Vector2 IMeasurable.Measure(float width) => data.Rig.Size;

    /// <summary>Sets the pictures reading, so that all that appears in one frame is read side by side.</summary>
    protected override void OnStart()
    {
        if (Screen.Display.ShowsPixels)
            data.PicturesOf(skin);
    }

    protected override void OnUpdate()
    {
        if (clip is null || Frozen || TimeScale <= 0 || share >= 1)
            return;

        // Any listener may start another clip, and then nothing more of this one is due.
        var play = plays;
        var due = share + Time.Delta * TimeScale / clip.Length;
        while (play == plays)
        {
            share = Math.Min(due, 1);
            if (nextEvent < clip.Events.Length && clip.Events[nextEvent].At <= share)
            {
                Log.Guard(Signalled, clip.Events[nextEvent++].Name, Node);
            }
            else if (due >= 1 && IsLooping)
            {
                (share, laps, nextEvent) = (0, laps + 1, 0);
                due -= 1;
                Log.Guard(Looped, CurrentClip!, Node);
            }
            else
            {
                if (due >= 1)
                    Log.Guard(Finished, CurrentClip!, Node);
                return;
            }
        }
    }

    /// <summary>The clip has the last word, then the skin, then the SVG.</summary>
    bool IsShown(Rig.Part part) =>
        (clip is not null && clip.Shown.TryGetValue(part.Name, out var shown)) || skin.Shown.TryGetValue(part.Name, out shown)
            ? shown
            : !part.Hidden;
}
