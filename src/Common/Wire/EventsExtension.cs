/*
 * Addresses the events' messages: "A8" as the extension, one letter as the action.
 */
namespace Common.Wire;

/// <summary>The events' commands.</summary>
public static class EventsExtension
{
    public const string Code = "A8";

    public const string FirstDeposit = "a";
    public const string EventSignInGift = "b";
    public const string DoUpdate = "c";
}
