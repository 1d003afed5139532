namespace Desktop;

/// <summary>The program cannot start, for a reason that the user can mend. Its message is all that they are shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
