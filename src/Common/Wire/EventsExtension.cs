namespace Common.Wire;

/// <summary>The events' commands.</summary>
public static class EventsExtension
{
    public const string Code = "A8";
}
