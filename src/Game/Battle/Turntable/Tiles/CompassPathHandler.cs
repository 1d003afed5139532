namespace Game.Battle.Turntable.Tiles;

/// <summary>The ring's head: the position under it and the one it left at its last step.</summary>
public sealed class CompassPathHandler
{
    public enum EType
    {
        Decrease,
        Increase,
        Leap,
    }

    readonly int _tilesSize;
    readonly Dictionary<EType, PathBase> _paths;

    public CompassPathHandler(int tilesSize)
        : this(tilesSize, new DecreasePath(), new IncreasePath(), new LeapPath())
    {
    }

    public CompassPathHandler(int tilesSize, DecreasePath decrease, IncreasePath increase, LeapPath leap)
    {
        _tilesSize = tilesSize;
        _paths = new() { [EType.Decrease] = decrease, [EType.Increase] = increase, [EType.Leap] = leap };
    }

    public int Head { get; private set; }

    public int Tail { get; private set; }

    public T Get<T>(EType type)
        where T : PathBase => (T)_paths[type];

    /// <summary>Steps the head by the direction, wrapping round the ring; 0 stays.</summary>
    public void MoveForward(int direction)
    {
        Tail = Head;
        Head += direction;
        if (direction >= 1 && Head >= _tilesSize)
            Head = 0;
        else if (direction < 0 && Head < 0)
            Head = _tilesSize - 1;
    }
}
