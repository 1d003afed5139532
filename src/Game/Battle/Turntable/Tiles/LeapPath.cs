namespace Game.Battle.Turntable.Tiles;

/// <summary>Leaps two positions on.</summary>
public sealed class LeapPath : PathBase
{
    public override int Next() => Index += 2;
}
