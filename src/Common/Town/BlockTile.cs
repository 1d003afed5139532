namespace Common.Town;

/// <summary>What the map says of a tile on one layer.</summary>
public enum BlockTile
{
    NonTile,
    BlockTile,
    Road,

    /// <summary>Indoors.</summary>
    Area,
}
