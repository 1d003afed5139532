/*
 * Pairs two integers that Set overwrites in place, and compares points by value.
 */
namespace Game.Framework.Utilities;

/// <summary>A whole-numbered point that can be overwritten, so that pools can reuse it.</summary>
public sealed class Point(int x, int y) : IEquatable<Point>
{
    public int x = x;
    public int y = y;

    public Point()
        : this(0, 0)
    {
    }

    public Point(Point other)
        : this(other.x, other.y)
    {
    }

    public static bool operator ==(Point? a, Point? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(Point? a, Point? b) => !(a == b);

    public Point Set(int x, int y)
    {
        this.x = x;
        this.y = y;
        return this;
    }

    public bool Equals(Point? other) => other is not null && x == other.x && y == other.y;

    public override bool Equals(object? obj) => Equals(obj as Point);

    /// <summary>
    /// The hash follows the current coordinates, so a point must not be Set while it serves as a
    /// dictionary key. Mirrored points share a hash: (1, 2) and (2, 1) both give 3.
    /// </summary>
    public override int GetHashCode() => x ^ y;

    public override string ToString() => $"[Point] x = {x}, y = {y}";
}
