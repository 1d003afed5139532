namespace Game.Town.Placement;

/// <summary>The marker of one footprint, with its bottom corner on the node.</summary>
public sealed class CoordinateObject(SpriteView sprite) : Component
{
    /// <summary>Just behind the object that stands on it.</summary>
    const float Behind = .01f;

    Coordinate? coordinate;

    public static Node Build(string size)
    {
        var picture = new Node("Entity").MovedTo(0, 0, Behind).Add(new SpriteView($"town/footprints/{size}"));
        return new Node(size, picture).With(new CoordinateObject(picture));
    }

    public void SetCoordinate(Coordinate owner) => coordinate = owner;

    public Coordinate? GetCoordinate() => coordinate;

    public void ChangeColor(Color color) => sprite.Color = color;

    public Vector2 GetBundleSize() => sprite.WorldBounds.Size;

    public void SetMirror(int mirror) => Node.Scale = new Vector2(mirror == 1 ? -1 : 1, 1);
}
