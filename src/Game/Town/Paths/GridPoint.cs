namespace Game.Town.Paths;

/// <summary>A step of a path: X is the column, Y the row.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public override string ToString() => $"X:{X}, Y:{Y}";
}
