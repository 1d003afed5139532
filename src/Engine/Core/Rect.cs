/*
 * Holds a corner and a size, and derives edges, centre and combinations from them on each call,
 * with nothing cached. The constructors accept a negative size as it is, and Contains then finds
 * no point.
 */
namespace Engine.Core;

/// <summary>An upright rectangle given by its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>
    /// All four edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    /// <summary>
    /// The corner moves by the full inset even when the size stops at 0.
    /// </summary>
    public Rect Inset(Insets by) =>
        new(X + by.Left, Y + by.Bottom, Math.Max(0, Width - by.Size.X), Math.Max(0, Height - by.Size.Y));

    public Rect Shifted(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>
    /// An empty rectangle still counts: a default one stretches the result to the origin.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0 to 2 and 5 to 6 give 2 - 5 = -3, held at 0: zero width at 5.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height);
}
