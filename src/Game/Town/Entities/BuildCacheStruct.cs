namespace Game.Town.Entities;

/// <summary>Where an object stood before it was lifted.</summary>
readonly record struct BuildCacheStruct(Node? Parent, int Row, int Col, float ScaleX);
