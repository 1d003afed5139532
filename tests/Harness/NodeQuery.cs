using System.Text;
using Engine.Collision;

namespace Harness;

/// <summary>Answers what a player can see and reach on the screen.</summary>
public static class NodeQuery
{
    static readonly Vector2[] Probes =
    [
        new(.5f, .5f), new(.5f, .25f), new(.25f, .5f), new(.75f, .5f), new(.5f, .75f),
        new(.08f, .08f), new(.92f, .92f), new(.08f, .92f), new(.92f, .08f),
    ];

    public static IEnumerable<Node> Visible() => Scenes.AllNodes().Where(IsVisible);

    /// <summary>
    /// The visible nodes that bear the path's last name and have its other names, in order, somewhere above them.
    /// </summary>
    public static IEnumerable<Node> Matching(string path)
    {
        var names = path.Split('/');
        return Scenes.AllNodes().Where(node => node.Name == names[^1] && HasAncestors(node, names) && IsVisible(node));
    }

    public static bool IsVisible(Node node) =>
        !node.IsDoomed && Canvas.Shows(node) && node.FindAbove<TintGroup>() is not { Enabled: true, Alpha: <= 0 };

    public static IEnumerable<Label> LabelsIn(Node node) =>
        node.FindAllBelow<Label>().Where(label => label.Enabled && label.Text != "" && IsVisible(label.Node));

    public static string TextOf(Node node) => string.Join(" ", LabelsIn(node).Select(label => label.PlainText));

    /// <summary>A widget's box, or a world object's collider or picture, in screen space.</summary>
    public static Rect ScreenArea(Node node)
    {
        var area = node.FindAbove<Canvas>() is not null ? node.Box.WorldBounds
            : node.FindBelow<Collider>()?.Bounds ?? node.FindBelow<Visual>()?.WorldBounds
                ?? new Rect(node.Position.AsVector2(), default);
        return area.Transformed(Canvas.ScreenMatrixOf(node));
    }

    /// <summary>A point at which the pointer reaches the node, or none when it is covered or off screen.</summary>
    public static Vector2? PointOn(Node node)
    {
        var area = ScreenArea(node);
        foreach (var probe in Probes)
        {
            var point = area.Min + area.Size * probe;
            if (Reaches(node, point))
                return point;
        }

        return null;
    }

    /// <summary>Whether a press at this screen point lands on the node, as things stand.</summary>
    public static bool Reaches(Node node, Vector2 point)
    {
        var hit = HitTest.Top(point);
        var reaches = node.FindAbove<Canvas>() is not null ? hit is not null && (hit.IsInside(node) || node.IsInside(hit)) : hit is null;
        return reaches && new Rect(Vector2.Zero, Screen.Size).Contains(point) && !IsClipped(node, point);
    }

    /// <summary>The visible tree with its texts, for the message of a failed wait.</summary>
    public static string Describe()
    {
        var text = new StringBuilder();
        foreach (var scene in Scenes.Loaded.Prepend(App.Current.Persistent))
            Describe(scene.Root, 0, text);
        return text.ToString();
    }

    static void Describe(Node node, int depth, StringBuilder text)
    {
        if (!IsVisible(node) || (depth > 2 && node.FindBelow<Label>() is null && node.FindBelow<HitArea>() is null))
            return;
        var isFiller = node.Name is "Row" or "Column" or "Stack" or "Shape" or "Face" or "Panel" && node.Find<Control>() is null;
        if (!isFiller)
            text.Append(' ', depth * 2).Append(node.Name)
                .AppendLine(node.Find<Label>() is { } label ? $" \"{label.PlainText}\"" : "");
        foreach (var child in node.Children)
            Describe(child, isFiller ? depth : depth + 1, text);
    }

    static bool IsClipped(Node node, Vector2 point) =>
        node.Parent?.FindAbove<Mask>() is { } mask && (!ScreenArea(mask.Node).Contains(point) || IsClipped(mask.Node, point));

    static bool HasAncestors(Node node, string[] names)
    {
        var next = names.Length - 2;
        for (var above = node.Parent; above is not null && next >= 0; above = above.Parent)
            next -= above.Name == names[next] ? 1 : 0;
        return next < 0;
    }
}
