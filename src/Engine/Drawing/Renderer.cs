using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Collections;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws a frame: each camera's view of the world, then the overlay canvases.</summary>
public sealed class Renderer
{
    static readonly PerLaunch OfApp = new();
    static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);
    static readonly SKColor Blank = new(0x14, 0x3d, 0x5a);

    /// <summary>Some two seconds of frames, after which the buffers that read the scenes' pictures are trimmed.</summary>
    const int SettledFrames = 120;

    readonly Painter painter = new();
    readonly List<Entry> queue = [];
    readonly List<Canvas> overlays = [];
    Matrix3x2 screenToDevice;
    Matrix3x2 worldToScreen;
    Rect screen;
    Rect view;
    LayerMask layers;
    int framesOfScenes;

    // Held weakly: it is only compared, and must not keep a closed scene alive until something is drawn again.
    readonly WeakReference<Scene?> firstScene = new(null);

    Renderer() => App.Current.SceneStack.Changed += LetGoOfScenesBefore;

    public static Renderer Current => (Renderer)(OfApp.Value ??= new Renderer());

    /// <summary>How many times the pixels of the pictures that went with the scenes before have been freed.</summary>
    public int PixelsFreed { get; private set; }

    /// <summary>Raised as soon as the pixels of the scenes before are freed, before the next scene's pictures are made.</summary>
    public event Action? Freed;

    /// <summary>Draws the running app so that it fills a surface of the given size.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, width, height, still: false);

    public byte[] DrawToPng()
    {
        var (width, height) = Screen.Display.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Canvas.LayOutAll();
        Draw(surface.Canvas, width, height, still: true);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal SKPicture Record(Camera camera)
    {
        var size = Screen.Size * Screen.Density;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y));
        Begin(canvas, new Matrix3x2(Screen.Density, 0, 0, -Screen.Density, 0, size.Y), still: true);
        DrawWorld(camera);
        return recorder.EndRecording();
    }

    void Draw(SKCanvas canvas, int width, int height, bool still)
    {
        var scale = new Vector2(width, height) / Screen.Size;
        Begin(canvas, new Matrix3x2(scale.X, 0, 0, -scale.Y, 0, height), still);
        canvas.Clear(Blank);

        // Scenes that were replaced before this renderer was made are noticed as it first draws.
        LetGoOfScenesBefore();
        var unclipped = canvas.Save();
        try
        {
            DrawLayers(canvas, new Vector2(width, height));
        }
        catch (Exception fault)
        {
            Log.Fault(fault, null);
        }

        // A window's canvas outlives the frame, and so would a clip that a fault left open.
        canvas.RestoreToCount(unclipped);
        Sprite.LetGoOfUndrawn();

        // What the scenes read ahead has been read by now, and the buffers that read it are not wanted until more is.
        if (++framesOfScenes == SettledFrames)
            Buffers.Pool.Trim();
    }

    /// <summary>
    /// What went with the scenes before, such as a title picture, is unlikely to be back soon. It goes as soon as the
    /// first scene is replaced, before the new one's pictures are made or its first frame is drawn, so that the pixels
    /// of both are never held at once: the few pictures that both show are made again.
    /// </summary>
    void LetGoOfScenesBefore()
    {
        if (Scenes.Loaded is not [var first, ..] || firstScene.TryGetTarget(out var last) && last == first)
            return;
        firstScene.SetTarget(first);
        framesOfScenes = 0;
        if (!painter.DropAll())
            return;
        PixelsFreed++;
        Freed?.Invoke();
    }

    void DrawLayers(SKCanvas canvas, Vector2 size)
    {
        if (Camera.AnyRuns())
        {
            var cameras = Camera.All;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsRunning)
                    DrawWorld(cameras[i]);
            }
        }
        else if (Camera.LastFrozenFrame() is { } frozen)
        {
            // The window may have changed its shape since: the frame covers it and keeps its own.
            var recorded = new Vector2(frozen.CullRect.Width, frozen.CullRect.Height);
            var zoom = Math.Max(size.X / recorded.X, size.Y / recorded.Y);
            var corner = (size - recorded * zoom) / 2;
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(zoom, zoom, corner.X, corner.Y));
            canvas.DrawPicture(frozen);
        }

        Canvas.ListShown(overlays, overlays: true);
        for (var i = 0; i < overlays.Count; i++)
            DrawWidgets(overlays[i].Node, overlays[i], Matrix3x2.Identity, Shading.Above(overlays[i].Node), screen);

        // Emptied, so that what was drawn last is not kept alive by the lists until the next frame is drawn.
        overlays.Clear();
        queue.Clear();
    }

    void Begin(SKCanvas canvas, Matrix3x2 toDevice, bool still)
    {
        painter.Begin(canvas, still);
        screenToDevice = toDevice;
        screen = new Rect(Vector2.Zero, Screen.Size);
    }

    void DrawWorld(Camera camera)
    {
        (view, worldToScreen, layers) = (camera.View, camera.ToScreen, camera.Layers);
        if (camera.Background.A > 0)
        {
            Prepare(Matrix3x2.Identity, Shading.None);
            painter.FillRect(screen, 0, camera.Background);
        }

        queue.Clear();
        Gather(App.Current.Persistent.Root, Shading.None);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Gather(Scenes.Loaded[i].Root, Shading.None);
        DrawQueued(0);
    }

    /// <summary>Queues what a subtree shows. A canvas or a sorting group stands in for all that is below it.</summary>
    void Gather(Node node, Shading above, SortingGroup? opened = null)
    {
        if (!node.Active || node.IsPutAway)
            return;
        if (node.LayoutRoot is Canvas canvas)
        {
            if (canvas.Enabled && canvas.Mode != CanvasMode.Overlay && layers.Includes(node.Layer))
                Enqueue(canvas, above);
            return;
        }

        var components = node.ComponentSpan;
        var shading = above;
        foreach (var component in components)
        {
            if (component is TintGroup)
            {
                shading = above.Through(node);
            }
            else if (component is SortingGroup { Enabled: true } group && group != opened)
            {
                Enqueue(group, above);
                return;
            }
        }

        foreach (var component in components)
        {
            if (component is { IsVisual: true, IsRunning: true } && Unsafe.As<Visual>(component) is var seen
                && layers.Includes(node.Layer) && seen.WorldBounds.Overlaps(view))
                Enqueue(seen, shading);
        }

        foreach (var child in node.ChildSpan)
            Gather(child, shading);
    }

    void Enqueue(ISorted item, Shading shading) =>
        queue.Add(new Entry(
            item, shading, (long)item.SortingLayer * uint.MaxValue + item.SortingOrder, item.Node.WorldZ, queue.Count));

    void DrawQueued(int first)
    {
        var end = queue.Count;
        CollectionsMarshal.AsSpan(queue)[first..].Sort();
        for (var i = first; i < end; i++)
        {
            var (item, shading) = (queue[i].Item, queue[i].Shading);
            switch (item)
            {
                case Visual visual:
                    Paint(visual, PixelsToUnits * visual.Node.WorldMatrix * worldToScreen, shading);
                    break;
                case Canvas canvas:
                    var toScreen = canvas.Mode == CanvasMode.World ? worldToScreen : Matrix3x2.Identity;
                    DrawWidgets(canvas.Node, canvas, toScreen, shading, screen);
                    break;
                case SortingGroup group:
                    Gather(group.Node, shading, group);
                    DrawQueued(end);
                    CollectionsMarshal.SetCount(queue, end);
                    break;
            }
        }
    }

    void DrawWidgets(Node node, Canvas root, in Matrix3x2 canvasToScreen, Shading shading, Rect clip)
    {
        if (!node.Active || node.IsPutAway)
            return;
        if (node.LayoutRoot is Canvas inner && inner != root && (!inner.Enabled || root.Mode == CanvasMode.Overlay))
            return;
        shading = shading.Through(node);
        if (shading.Tint.A <= 0)
            return;

        var toScreen = node.WorldMatrix * canvasToScreen;
        foreach (var component in node.ComponentSpan)
        {
            if (component is { IsVisual: true, IsRunning: true } && Unsafe.As<Visual>(component) is var visual
                && visual.Bounds.Transformed(toScreen).Overlaps(clip))
                Paint(visual, toScreen, shading);
        }

        var mask = node.Mask is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            clip = clip.Intersection(node.Box.Bounds.Transformed(toScreen));
            Prepare(toScreen, shading);
            painter.BeginClip(node.Box.Bounds, mask.Radius);
        }

        foreach (var child in node.ChildSpan)
            DrawWidgets(child, root, canvasToScreen, shading, clip);
        if (mask is not null)
            painter.EndClip();
    }

    void Paint(Visual visual, in Matrix3x2 toScreen, Shading shading)
    {
        Prepare(toScreen, shading);
        try
        {
            visual.Draw(painter);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, visual.Node);
        }
    }

    void Prepare(in Matrix3x2 toScreen, Shading shading)
    {
        painter.Transform = toScreen * screenToDevice;
        (painter.Tint, painter.Greyed) = shading;
    }

    readonly record struct Entry(ISorted Item, Shading Shading, long Rank, float Z, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank) : Z != other.Z ? other.Z.CompareTo(Z) : Sequence - other.Sequence;
    }
}
