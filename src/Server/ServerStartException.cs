namespace Server;

/// <summary>The server could not start. The message is one line that can be shown to the player as it is.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
