namespace Server.Commands;

/// <summary>Makes a <c>static void (Call)</c> method the handler of a game-socket command.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class CommandAttribute(string extension, string action) : Attribute
{
    public (string Extension, string Action) Code { get; } = (extension, action);

    /// <summary>Whether the command may come before the login.</summary>
    public bool Anonymous { get; init; }

    /// <summary>A report that gets no reply when it is taken; a refusal is still sent.</summary>
    public bool Unanswered { get; init; }
}
