using Engine.Collision;

namespace Game.Tasks.Tutorial;

/// <summary>Where the tutorial's controls are on the screen.</summary>
public static class GuideUtils
{
    /// <summary>A screen position in the local space of an overlay canvas, which is the screen's own.</summary>
    public static Vector2 WordToCanvasPos(Canvas canvas, Vector3 position) => Canvas.FromScreen(canvas.Node, position.AsVector2());

    /// <summary>A widget's rectangle, or the screen rectangle of an object of the world; none when it is not shown.</summary>
    public static Rect? ScreenRectOf(Node? node)
    {
        if (node is not { IsShown: true })
            return null;
        if (node.FindAbove<Canvas>() is { Mode: not CanvasMode.World })
            return node.Box.WorldBounds;
        var bounds = node.FindBelow<Collider>()?.Bounds ?? node.FindBelow<Visual>()?.WorldBounds;
        if (bounds is not { } area || Camera.Main is not { } camera)
            return null;
        return Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
    }
}
