namespace Common.Town;

/// <summary>What the map alone allows to be built on a tile.</summary>
public static class Land
{
    /// <summary>The layer that both floors share.</summary>
    public const int Ground = 0;

    // The "area" column of the building table; any other value may stand anywhere.
    const int Outside = 0;
    const int Inside = 1;

    public static IReadOnlyList<int> Floors { get; } = new[] { 1, 2 };

    /// <summary>The floors on which an object of this layer is seen, and so needs room.</summary>
    public static IReadOnlyList<int> FloorsOf(int layer) => layer == Ground ? Floors : new[] { layer };

    /// <summary>Layer 0 is the ground, which knows nothing of indoors; 1 and 2 are the floors.</summary>
    public static bool Refuses(int mark, int layer, int area) => (BlockTile)mark switch
    {
        BlockTile.BlockTile or BlockTile.Road => true,
        BlockTile.Area => area == Outside,
        _ => area == Inside && layer >= 1,
    };
}
