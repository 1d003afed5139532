namespace Common.Wire;

/// <summary>The lines that the server plays on the marquee.</summary>
public static class BroadcastExtension
{
    public const string Code = "I";

    public const string Message = "a";
    public const string Shutdown = "b";
    public const string Countdown = "h";
    public const string Normal = "i";
}
