using Engine.Controls;

namespace Game.Tasks.Tutorial;

/// <summary>
/// Points the player at one control at a time while a chapter plays. A line's guide step waits in the queue and is
/// announced every frame until the listener on its control takes it; that listener darkens the screen and hands over
/// its control, and from then on only that control answers: the shade has a hole over it, and passes on a tap that
/// still lands on it.
/// </summary>
public sealed class NoviceGuideSystem : Component
{
    public const string Tag = nameof(GameTags.NoviceGuideSystem);
    const float Frame = 6;
    const float WaitForControl = 3;

    public enum EShape
    {
        Rect = 0,
        Circle = 1,
    }

    static readonly ShapeStyle Dark = new(Theme.Ink.WithAlpha(.6f), 0);

    /// <summary>The shade's four panels and the closing hole's four edges, in this order.</summary>
    static readonly string[] Sides = ["Top", "Bottom", "Left", "Right"];

    GuideMaskBase rectMask = null!, circleMask = null!;
    EventPermeate eventPermeate = null!;
    GuideMaskBase? shown;
    bool catchesInput = true;
    float waited;

    /// <summary>Every live listener hears each announced step.</summary>
    public event Action<NoviceEventName>? OnNotify;

    /// <summary>A listener hands over its control: shape, step, the control's rectangle, what taps go to, the delay.</summary>
    public Action<EShape, NoviceEventName, Node, Node, float>? OnDispatchRect { get; set; }

    public required Node bgImage { get; init; }

    public required IReadOnlyList<Shape> panels { get; init; }

    public required Node ring { get; init; }

    /// <summary>
    /// Lie in the hole around the control while the hole closes in on it, so that only the control is tapped through
    /// it meanwhile: at first the hole is as large as the screen.
    /// </summary>
    public required IReadOnlyList<Node> closing { get; init; }

    public NoviceGuideQueue GuideQueue { get; } = new();

    /// <summary>The control that taps are passed to, for as long as the shade shows.</summary>
    public Node? Target => bgImage.Active ? eventPermeate.target : null;

    public static Node Build()
    {
        var panels = new Shape[Sides.Length];
        var panelNodes = new Node[Sides.Length];
        var closing = new Node[Sides.Length];
        for (var i = 0; i < Sides.Length; i++)
        {
            panels[i] = Ui.Shape(Dark).Named(Sides[i]).At(Anchor.BottomLeft);
            panels[i].Hittable = true;
            panelNodes[i] = panels[i].Node;
            closing[i] = new Node($"Closing{Sides[i]}").With(new HitArea()).At(Anchor.BottomLeft);
        }

        var ring = new Node("Ring").With(new Shape(new ShapeStyle(Theme.Gold.WithAlpha(0), 14) { Outline = Theme.Gold, OutlineWidth = 4 }))
            .At(Anchor.BottomLeft);
        var background = new Node("Shade").Holding(panelNodes).Holding(ring).Holding(closing);
        background.Add(new EventPermeate());
        background.Add(new GuideRectComponent());
        background.Add(new GuideCircleComponent());
        var system = new NoviceGuideSystem { bgImage = background, panels = panels, ring = ring, closing = closing };
        return Ui.Canvas(Depth.Guide, background).Node.Named("NoviceGuideSystem").Tagged(Tag).With(system);
    }

    public static NoviceGuideSystem? Find() => Scenes.FindByTag(Tag)?.Find<NoviceGuideSystem>();

    /// <summary>Whether the shade is up, so that only the control it points at should answer.</summary>
    public static bool IsGuiding => Find() is { bgImage.Active: true };

    /// <summary>
    /// Queues a step to point at. The shade comes up at once, so that nothing is tapped in the moment before the
    /// step's control is handed over.
    /// </summary>
    public void Play(NoviceEventName step)
    {
        GuideQueue.Add(step);
        ShowNoviceGuideSystem();
    }

    public void ShowNoviceGuideSystem()
    {
        if (bgImage.Active)
            return;
        waited = 0;
        bgImage.Active = true;

        // Whole at once, not at the end of the frame: the tap that brought the step is still on its way to the town
        // beneath, whose visitors and balloons ask whether anything covers the pointer.
        Cover(shown?.Hole);
        foreach (var panel in panels)
            panel.Hittable = catchesInput;
    }

    public void HideNoviceGuideSystem()
    {
        bgImage.Active = false;
        shown?.Stop();
        shown = null;
        eventPermeate.target = null;
    }

    /// <summary>Whether the shade takes the pointer at all; it stays drawn either way.</summary>
    public void SetVisible(bool visible) => catchesInput = visible;

    protected override void OnCreate() => bgImage.Active = false;

    protected override void OnStart()
    {
        eventPermeate = bgImage.Get<EventPermeate>();
        rectMask = bgImage.Get<GuideRectComponent>();
        circleMask = bgImage.Get<GuideCircleComponent>();
        OnDispatchRect = OnReceiveNovice;
    }

    protected override void OnUpdate()
    {
        if (GuideQueue.Count == 0)
            return;
        var first = GuideQueue.First;
        OnNotify?.Invoke(first);
        GuideQueue.MarkPending(first);
    }

    protected override void OnLateUpdate()
    {
        if (!bgImage.Active)
            return;
        Cover(shown?.Hole);
        // Each frame while the shade is up, so without the enumerators that a loop over the lists would make.
        var blocks = catchesInput && CanReachTarget();
        for (var i = 0; i < panels.Count; i++)
            panels[i].Hittable = blocks;

        var closes = blocks && shown is { Hole: not null, Goal: not null };
        for (var i = 0; i < closing.Count; i++)
            closing[i].Active = closes;
        if (closes)
        {
            var open = shown!.Hole!.Value.Intersection(new Rect(Vector2.Zero, Screen.Size));
            Surround(closing, open, shown.Goal!.Value.Intersection(open));
        }
    }

    /// <summary>
    /// Whether the pointer can get at the control that the shade leaves free. When a screen has come over it, or it has
    /// gone, the shade lets the pointer through, so that the player can close what is in the way instead of being held.
    /// </summary>
    bool CanReachTarget()
    {
        // A step that no control takes, such as one whose screen failed to open, holds the player only for a moment.
        if (eventPermeate.target is not { } target)
            return (waited += Time.Delta) < WaitForControl;
        if (GuideUtils.ScreenRectOf(target) is not { } area || target.Find<Control>() is { Interactable: false })
            return false;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(area.Center))
            return false;
        var hit = HitTest.Top(area.Center);
        return target.FindAbove<Canvas>() is { Mode: not CanvasMode.World } ? hit?.IsInside(target) == true : hit is null;
    }

    void OnReceiveNovice(EShape shape, NoviceEventName step, Node rect, Node interaction, float delaySeconds)
    {
        Log.Info($"NoviceGuideSystem::OnDispatchRect eventName:{step}");
        // The highlight follows the control; a second hand-over of the same control leaves it where it has got to.
        var mask = shape switch
        {
            EShape.Rect => rectMask,
            EShape.Circle => circleMask,
            _ => throw new KeyNotFoundException($"There is no guide mask of shape {shape}."),
        };
        var again = shown == mask && eventPermeate.target == interaction && mask.Hole is not null;
        eventPermeate.target = interaction;
        if (again)
            return;
        shown?.Stop();
        shown = mask;
        mask.Play(rect, interaction, delaySeconds);
    }

    /// <summary>Darkens all but the hole; without a hole, all of the screen.</summary>
    void Cover(Rect? hole)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var open = hole is { } area ? OnPixels(area.Intersection(screen)) : Rect.Around(screen.Center, Vector2.Zero);
        Surround(panels, screen, open);
        ring.Active = hole is not null;
        if (hole is { } shownHole)
            Place(ring, new Rect(shownHole.X - Frame, shownHole.Y - Frame, shownHole.Width + 2 * Frame, shownHole.Height + 2 * Frame));
    }

    /// <summary>
    /// The rectangle with its edges on whole pixels. Where two panels meet within a pixel, each covers only part of it,
    /// and the town shows through the seam as a bright line.
    /// </summary>
    static Rect OnPixels(Rect area)
    {
        var density = Screen.Density;
        Vector2 Round(Vector2 point) => new Vector2(MathF.Round(point.X * density), MathF.Round(point.Y * density)) / density;
        return Rect.Between(Round(area.Min), Round(area.Max));
    }

    /// <summary>Fills what lies outside the inner rectangle and inside the outer one with the four sides.</summary>
    static void Surround(IReadOnlyList<IHasNode> sides, Rect outer, Rect inner)
    {
        Place(sides[0], new Rect(outer.X, inner.Top, outer.Width, Math.Max(0, outer.Top - inner.Top)));
        Place(sides[1], new Rect(outer.X, outer.Y, outer.Width, Math.Max(0, inner.Y - outer.Y)));
        Place(sides[2], new Rect(outer.X, inner.Y, Math.Max(0, inner.X - outer.X), inner.Height));
        Place(sides[3], new Rect(inner.Right, inner.Y, Math.Max(0, outer.Right - inner.Right), inner.Height));
    }

    /// <summary>Each frame, so without the builders' closures.</summary>
    static void Place(IHasNode item, Rect area)
    {
        var box = item.Node.Box;
        box.Offset = area.Min;
        (box.Width, box.Height) = (area.Width, area.Height);
    }
}
