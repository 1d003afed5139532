namespace Game.Town.Entities;

/// <summary>Where an object stood before it was lifted.</summary>
/// <param name="AnchorTileStr">The id of the tile it stood on.</param>
/// <param name="ScaleX">Its facing.</param>
readonly record struct BuildCacheStruct(Node? Parent, int Row, int Col, Vector3 Position, int AnchorTileStr, float ScaleX);
