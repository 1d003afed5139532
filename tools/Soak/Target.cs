using System.Text.RegularExpressions;
using Engine.Collision;

namespace Soak;

/// <summary>A widget or an object of the world that answers the pointer.</summary>
sealed partial record Target(Node Node, Collider? Box)
{
    readonly string path = Node.Path;

    /// <summary>Shared by the rows of one list and by the objects of one category, which differ only in their numbers.</summary>
    public string Kind => Numbers().Replace(path, "$1");

    /// <summary>Tells the members of a kind apart.</summary>
    public int Member => path.GetHashCode(StringComparison.Ordinal);

    public bool Clicks => Box is not null || Node.Find<IClickHandler>() is not null;

    public bool Drags => Box is not null || Node.Find<IDragHandler>() is not null;

    /// <summary>Everything on show, covered or not.</summary>
    public static List<Target> Survey() =>
    [
        .. Scenes.AllNodes().Where(node => node.Components.Any(TakesPointer) && NodeQuery.IsVisible(node))
            .Select(node => new Target(node, node.Find<Collider>())),
    ];

    /// <summary>Where a press meets it; none when it is covered or off screen.</summary>
    public Vector2? Point()
    {
        if (Box is null)
            return NodeQuery.PointOn(Node) is { } point && HitTest.Top(point)!.IsInside(Node) ? point : null;
        var screen = new Rect(default, Screen.Size);
        return Camera.Main is not null && TownDriving.PointOn(Box) is { } onBox && screen.Contains(onBox) ? onBox : null;
    }

    static bool TakesPointer(Component component) => component.IsRunning && component switch
    {
        Control control => control.Interactable,
        Collider collider => collider.TakesPresses,
        _ => component is IClickHandler or IPressHandler or IHoldHandler or IDragHandler,
    };

    /// <summary>A goods id keeps its first three digits, which are its category.</summary>
    [GeneratedRegex(@"(\d{3})\d{6}|\d+")]
    private static partial Regex Numbers();
}
