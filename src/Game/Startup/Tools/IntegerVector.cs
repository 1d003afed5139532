/*
 * Holds a pair of whole numbers with arithmetic by component, and converts to and from Vector2.
 * Going to Vector2 is implicit; coming back must be written out, since it rounds the fractions
 * away.
 */
namespace Game.Startup.Tools;

/// <summary>A 2D vector of whole numbers.</summary>
public readonly record struct IntegerVector(int X, int Y)
{
    /// <summary>Rounds to the nearest, halves to the even neighbour.</summary>
    public IntegerVector(Vector2 vector) : this((int)MathF.Round(vector.X), (int)MathF.Round(vector.Y))
    {
    }

    public static IntegerVector Zero => default;

    public static IntegerVector operator +(IntegerVector a, IntegerVector b) => new(a.X + b.X, a.Y + b.Y);

    public static IntegerVector operator -(IntegerVector a, IntegerVector b) => new(a.X - b.X, a.Y - b.Y);

    public static IntegerVector operator *(IntegerVector vector, int factor) => new(vector.X * factor, vector.Y * factor);

    /// <summary>
    /// Integer division drops the fraction towards zero, unlike the rounding constructor: -7 / 2
    /// gives -3, where -3.5 would round to -4. A divisor of zero throws.
    /// </summary>
    public static IntegerVector operator /(IntegerVector vector, int divisor) => new(vector.X / divisor, vector.Y / divisor);

    public static implicit operator Vector2(IntegerVector vector) => new(vector.X, vector.Y);

    public static explicit operator IntegerVector(Vector2 vector) => new(vector);
}
