namespace Game.Battle.Turntable.Tiles;

/// <summary>A step rule over the ring's positions.</summary>
public abstract class PathBase
{
    public int Index { get; protected set; }

    public abstract int Next();

    public void Reset() => Index = 0;
}
