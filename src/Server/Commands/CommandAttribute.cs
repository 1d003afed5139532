namespace Server.Commands;

/// <summary>Makes a <c>static void (Call)</c> method the handler of a game-socket command.</summary>
/// <param name="anonymous">Whether the command may come before the login.</param>
/// <param name="unanswered">A report that gets no reply when it is taken; a refusal is still sent.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class CommandAttribute(string extension, string action, bool anonymous = false, bool unanswered = false) : Attribute
{
    public (string Extension, string Action) Code { get; } = (extension, action);

    /// <summary>Whether the command may come before the login.</summary>
    public bool Anonymous => anonymous;

    /// <summary>A report that gets no reply when it is taken; a refusal is still sent.</summary>
    public bool Unanswered => unanswered;
}
