namespace Game.Battle.Turntable.Tiles;

/// <summary>Steps one position back.</summary>
public sealed class DecreasePath : PathBase
{
    public override int Next() => --Index;
}
