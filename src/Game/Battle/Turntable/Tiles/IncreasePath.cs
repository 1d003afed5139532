namespace Game.Battle.Turntable.Tiles;

/// <summary>Steps one position on.</summary>
public sealed class IncreasePath : PathBase
{
    public override int Next() => ++Index;
}
