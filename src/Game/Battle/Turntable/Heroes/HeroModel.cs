namespace Game.Battle.Turntable.Heroes;

/// <summary>A fish of the team as a hero of the ring battle, with the points it has gathered since its last shots.</summary>
public sealed class HeroModel
{
    public int Id { get; init; }

    public int GoodsId { get; init; }

    public int Rank { get; init; }

    public int Star { get; init; }

    public int Level { get; init; }

    /// <summary>The jewel colour that the hero takes.</summary>
    public int JewelId { get; init; }

    public int Point { get; private set; }

    /// <summary>The points after their last increase: the length of the hero's combo.</summary>
    public int Max { get; private set; }

    public int IncreasePoint(int value)
    {
        Point += value;
        Max = Point;
        return Point;
    }

    public void DecreasePoint(int value) => Point -= value;

    public bool IsActive() => Point > 0;

    public void Reset() => Point = 0;
}
