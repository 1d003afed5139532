namespace Soak;

/// <summary>Something that the game got wrong, which ends the run.</summary>
sealed class Finding(string message) : Exception(message);
