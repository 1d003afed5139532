namespace Game.Social.Chat;

/// <summary>The chat was asked for a kind of socket that it has no transport for.</summary>
public sealed class SocketNullArgs(string message) : Exception(message);
