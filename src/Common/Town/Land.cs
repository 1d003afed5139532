namespace Common.Town;

/// <summary>What the map alone allows to be built on a tile.</summary>
public static class Land
{
    // The "area" column of the building table; any other value may stand anywhere.
    const int Outside = 0;
    const int Inside = 1;

    /// <summary>Layer 0 is the ground, which knows nothing of indoors; 1 and 2 are the floors.</summary>
    public static bool Refuses(int mark, int layer, int area) => (BlockTile)mark switch
    {
        BlockTile.BlockTile or BlockTile.Road => true,
        BlockTile.Area => area == Outside,
        _ => area == Inside && layer >= 1,
    };
}
