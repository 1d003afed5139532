/*
 * Addresses the cooperation events by "B1" and a letter, and names the longer strings that label
 * parts of their payload.
 */
namespace Common.Wire;

/// <summary>The cooperation events' commands.</summary>
public static class CooperationExtension
{
    public const string Code = "B1";

    public const string Enter = "a";
    public const string Edit = "b";

    /// <summary>
    /// These are payload keys, not actions, and their case counts.
    /// </summary>
    public const string ProtoLogs = "ccLogs";
    public const string ProtoHost = "ccHost";
    public const string ProtoBuddies = "buddies";
}
