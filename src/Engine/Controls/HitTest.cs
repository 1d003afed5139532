/*
 * Walks the shown canvases and their node trees backwards, children before their parent, to find
 * the hittable visuals under a screen point. Layout is brought up to date first, then overlays are
 * searched before the other canvases. Top and All share this walk: without a list it ends at the
 * first hit, with one it runs through to the end.
 */
using System.Runtime.CompilerServices;
using Engine.Drawing;

namespace Engine.Controls;

/// <summary>Finds the widgets under a screen position, in the reverse of the order they are drawn in.</summary>
public static class HitTest
{
    static readonly PerLaunch Canvases = new();

    public static Node? Top(Vector2 screen) => Search(screen, null);

    /// <summary>Topmost first.</summary>
    public static List<Node> All(Vector2 screen)
    {
        List<Node> hits = [];
        Search(screen, hits);
        return hits;
    }

    static Node? Search(Vector2 screen, List<Node>? all)
    {
        Canvas.LayOutAll();
        return SearchCanvases(overlays: true, screen, all) ?? SearchCanvases(overlays: false, screen, all);
    }

    static Node? SearchCanvases(bool overlays, Vector2 screen, List<Node>? all)
    {
        var camera = Camera.Main;
        // Canvases that are not overlays are filtered by the main camera's layers, so without a
        // running camera none of them can be hit.
        if (!overlays && camera is not { IsRunning: true })
            return null;
        var canvases = (List<Canvas>)(Canvases.Value ??= new List<Canvas>());
        Canvas.ListShown(canvases, overlays);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (LetsPointerThrough(canvases[i].Node.Parent) || !(overlays || camera!.Layers.Includes(canvases[i].Node.Layer)))
                continue;
            var point = canvases[i].Mode == CanvasMode.World ? camera!.ScreenToWorld(screen) : screen;
            if (SearchBelow(canvases[i].Node, canvases[i], point, all) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>A group above a canvas fades it too, although the canvas is searched by itself.</summary>
    static bool LetsPointerThrough(Node? node) =>
        node is not null && (node.TintGroup is { Enabled: true, Hittable: false } || LetsPointerThrough(node.Parent));

    /// <summary>Answers the first hit, unless all are being collected.</summary>
    static Node? SearchBelow(Node node, Canvas root, Vector2 point, List<Node>? all)
    {
        if (!node.Active || node.IsPutAway || node.TintGroup is { Enabled: true, Hittable: false })
            return null;
        if (node.LayoutRoot is Canvas inner && inner != root && (!inner.Enabled || root.Mode == CanvasMode.Overlay))
            return null;

        // A mask limits only the children: outside its box they are skipped, yet the node's own
        // visuals are still tested below.
        if (node.Mask is not { Enabled: true } || node.Box.Bounds.Contains(node.ToLocal(point)))
        {
            var children = node.ChildSpan;
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (SearchBelow(children[i], root, point, all) is { } hit)
                    return hit;
            }
        }

        foreach (var component in node.ComponentSpan)
        {
            // Unsafe.As checks nothing, so IsVisual must be true only for components that really
            // are a Visual.
            if (component is { IsVisual: true, IsRunning: true } && Unsafe.As<Visual>(component) is { Hittable: true } visual
                && visual.Bounds.Inset(visual.HitPadding).Contains(node.ToLocal(point)))
            {
                // Null keeps the callers searching while a list is filled; returning at once lists
                // a node with two visuals under the point only once.
                all?.Add(node);
                return all is null ? node : null;
            }
        }

        return null;
    }
}
