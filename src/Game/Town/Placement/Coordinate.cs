namespace Game.Town.Placement;

/// <summary>Makes the markers that show a footprint under a carried object. Its children are their templates.</summary>
public sealed class Coordinate : Component
{
    static readonly string[] Sizes = ["1x1", "2x2", "3x3", "5x5", "6x6", "1x2", "1x3", "1x5", "2x1"];

    readonly List<Node> list = [];

    public static Coordinate Build()
    {
        var footprints = new Node("Footprints");
        foreach (var size in Sizes)
            Marker(size).SetParent(footprints);
        return footprints.Add(new Coordinate());
    }

    /// <summary>A marker's copy is built anew by its template, so each copy is wired to itself.</summary>
    static Node Marker(string size) => new Template(() => CoordinateObject.Build(size)).Build().Inactive();

    /// <summary>None for a size that has no marker.</summary>
    public CoordinateObject? Clone(int row, int col, int mirror)
    {
        var name = $"{row}x{col}";
        Log.Info($"Coordinate:: find coordinate object by name: {name}");
        if (Node.FindChild(name)?.Copy().Get<CoordinateObject>() is not { } marker)
            return null;

        marker.SetMirror(mirror);
        marker.SetCoordinate(this);
        list.Add(marker.Node);
        return marker;
    }

    public CoordinateObject? Clone(TileCoordinate range, int mirror) => Clone(range.Row, range.Col, mirror);

    public void ReturnObject(CoordinateObject marker)
    {
        marker.SetCoordinate(this);
        marker.Node.SetParent(Node);
        marker.Node.Rotation = 0;
        marker.Node.Active = false;
    }

    public void ReturnAll()
    {
        foreach (var marker in list)
        {
            if (!marker.IsDoomed)
                marker.Destroy();
        }
        list.Clear();
    }
}
