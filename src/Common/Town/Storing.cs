namespace Common.Town;

/// <summary>What client and server agree on about putting placed objects into storage.</summary>
public static class Storing
{
    /// <summary>The level from which a lifted object may be stored away. The decoration editor needs no level.</summary>
    public const int Level = 13;
}
