using SkiaSharp;

namespace Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node and filling the screen.</summary>
public sealed class Camera : Component
{
    static readonly PerLaunch Created = new();

    /// <summary>The newest running camera with <see cref="IsMain"/>; else the newest such camera that is switched off.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? switchedOff = null;
            for (var i = All.Count - 1; i >= 0; i--)
            {
                if (All[i] is { IsMain: true } camera)
                {
                    if (camera.IsRunning)
                        return camera;
                    switchedOff ??= camera;
                }
            }

            return switchedOff;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignHeight / Screen.PixelsPerUnit / 2;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras with a higher depth draw over the others.</summary>
    public int Depth { get; init; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>When switched off, what it saw last stays as the backdrop for as long as no camera runs.</summary>
    public bool FreezesLastFrame { get; init; }

    public static float Aspect => Screen.Width / Screen.Height;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Node.WorldMatrix.Translation, new Vector2(Aspect, 1) * OrthographicSize * 2);

    internal static List<Camera> All => (List<Camera>)(Created.Value ??= new List<Camera>());

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Screen.Height / (OrthographicSize * 2));

    internal SKPicture? FrozenFrame { get; private set; }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ToScreen);

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.AsVector2());

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(ScreenToViewport(screen));

    public Vector2 WorldToViewport(Vector2 world) => ScreenToViewport(WorldToScreen(world));

    public Vector2 ViewportToWorld(Vector2 viewport) => View.Min + View.Size * viewport;

    public static Vector2 ScreenToViewport(Vector2 screen) => screen / Screen.Size;

    public static Vector2 ViewportToScreen(Vector2 viewport) => viewport * Screen.Size;

    /// <summary>Kept in the order of depth, each after the others of its depth.</summary>
    protected override void OnCreate()
    {
        var at = All.Count;
        while (at > 0 && All[at - 1].Depth > Depth)
            at--;
        All.Insert(at, this);
    }

    /// <summary>Whether any camera runs.</summary>
    internal static bool AnyRuns()
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].IsRunning)
                return true;
        }

        return false;
    }

    /// <summary>The newest camera that holds what it saw last, if any.</summary>
    internal static SKPicture? LastFrozenFrame()
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].FrozenFrame is { } frozen)
                return frozen;
        }

        return null;
    }

    protected override void OnEnable() => DropFrozenFrame();

    protected override void OnDisable()
    {
        if (FreezesLastFrame && Screen.Display.ShowsPixels && Node.IsActive)
            FrozenFrame = Renderer.Current.Record(this);
    }

    protected override void OnDestroy()
    {
        DropFrozenFrame();
        All.Remove(this);
    }

    void DropFrozenFrame()
    {
        FrozenFrame?.Dispose();
        FrozenFrame = null;
    }
}
