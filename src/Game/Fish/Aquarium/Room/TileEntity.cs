namespace Game.Fish.Aquarium.Room;

/// <summary>One square of a room's grid, which a fish may pick to swim to.</summary>
public sealed class TileEntity
{
    public int Id { get; init; }
    public int Row { get; init; }
    public int Col { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }

    /// <summary>The lower-left corner, in the room's units.</summary>
    public Vector2 Position { get; init; }

    public Vector2 Center() => Position + new Vector2(Width / 2, Height / 2);

    public override string ToString() => $"{Id},{Row},{Col},{Width},{Height},{Position}";
}
