namespace Engine.Drawing;

public enum CanvasMode
{
    /// <summary>Fills the screen, over every camera.</summary>
    Overlay,

    /// <summary>Fills the screen, but takes its place in the world's draw order.</summary>
    Camera,

    /// <summary>Stands in the world at the size of its content. Scale its node by 0.01 for pixel-sized widgets.</summary>
    World,
}

/// <summary>
/// The top of a tree of widgets, which it lays out. A canvas below another keeps that one's mode; among overlays it is
/// drawn by its own order. Disabling a canvas hides its tree and lets it run on.
/// </summary>
public sealed class Canvas : Component, ISorted, ILayoutRoot
{
    static readonly PerLaunch CreatedOfApp = new();
    static List<Canvas> Created => (List<Canvas>)(CreatedOfApp.Value ??= new List<Canvas>());

    readonly CanvasMode ownMode;
    int sequence;
    bool layingOut;

    public Canvas(CanvasMode mode = CanvasMode.Overlay) => ownMode = mode;

    public CanvasMode Mode => Outer?.Mode ?? ownMode;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Enabled and shown, as are the canvases above it.</summary>
    public bool IsShown => Enabled && Node.IsShown && (Outer?.IsShown ?? true);

    internal Canvas? Outer => Above(Node.Parent);

    /// <summary>Whether a node is hidden in none of the four ways: inactive, scaled away, parked, or its canvas off.</summary>
    public static bool Shows(Node node) => node.IsShown && Above(node) is not { IsShown: false };

    /// <summary>
    /// The nearest canvas on the node or above it, as <see cref="NodeSearch.FindAbove{T}"/> finds it. The walks of every
    /// frame ask for it many times, and this one's test of each component's type is not the shared generic one.
    /// </summary>
    internal static Canvas? Above(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Canvas is { } canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>Where a point of a node appears on the screen, whether the node is in the world or under a canvas.</summary>
    public static Vector2 ToScreen(Node node, Vector2 local = default) =>
        Vector2.Transform(node.ToWorld(local), ScreenMatrixOf(node));

    /// <summary>The point of a node's own space that appears at a screen position.</summary>
    public static Vector2 FromScreen(Node node, Vector2 screen) =>
        Matrix3x2.Invert(node.WorldMatrix * ScreenMatrixOf(node), out var inverse) ? Vector2.Transform(screen, inverse) : default;

    /// <summary>From the space of a node's <see cref="Node.Position"/> to the screen.</summary>
    public static Matrix3x2 ScreenMatrixOf(Node node)
    {
        node.RebuildLayout();
        return Above(node) is { Mode: not CanvasMode.World } ? Matrix3x2.Identity
            : Camera.Main?.ToScreen ?? Matrix3x2.Identity;
    }

    /// <summary>The shown canvases that are drawn by themselves, bottom first: those of the world, then the overlays.</summary>
    internal static void ListShown(List<Canvas> into, bool overlays)
    {
        into.Clear();
        var all = Created;
        for (var i = 0; i < all.Count; i++)
        {
            var canvas = all[i];
            if (!canvas.IsRunning || !(overlays ? canvas.Mode == CanvasMode.Overlay : canvas.IsWorldRoot) || !canvas.IsShown)
                continue;

            // In the order of rank: there are only a few.
            var at = into.Count;
            while (at > 0 && into[at - 1].Rank.CompareTo(canvas.Rank) > 0)
                at--;
            into.Insert(at, canvas);
        }
    }

    internal static void LayOutAll()
    {
        var all = Created;
        for (var i = 0; i < all.Count; i++)
        {
            var canvas = all[i];
            if (canvas.Node.IsActive && canvas.NeedsLayout && canvas.Outer is null)
                canvas.LayOut();
        }
    }

    bool IsWorldRoot => ownMode != CanvasMode.Overlay && Outer is null;

    bool NeedsLayout => Node.Box.IsDirty || (ownMode != CanvasMode.World && Node.Box.Size != Screen.Size);

    (int, int, float, int) Rank => (SortingLayer, SortingOrder, ownMode == CanvasMode.World ? -Node.WorldZ : 0, sequence);

    public void LayOut()
    {
        if (layingOut || !NeedsLayout)
            return;
        layingOut = true;
        try
        {
            var box = Node.Box;
            var size = ownMode == CanvasMode.World ? box.Measure(float.PositiveInfinity) : Screen.Size;
            box.Place(new Rect(ownMode == CanvasMode.World ? -size * box.Pivot : Vector2.Zero, size));
        }
        finally
        {
            layingOut = false;
        }
    }

    private protected override void OnAttach() => Node.LayoutRoot = this;

    protected override void OnCreate()
    {
        var all = Created;
        sequence = all.Count == 0 ? 0 : all[^1].sequence + 1;
        all.Add(this);
    }

    protected override void OnDestroy() => Created.Remove(this);
}
