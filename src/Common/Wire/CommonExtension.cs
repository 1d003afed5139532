namespace Common.Wire;

/// <summary>The server's pushes of records that several screens share: friends, guild members, any record.</summary>
public static class CommonExtension
{
    public const string Code = "A6";

    public const string BuddyApplyFor = "a";
    public const string BuddyAgree = "b";
    public const string BuddyDelete = "c";
    public const string UpdateGuildMemberInfo = "d";
    public const string FetchGuildAquariumRoomInfo = "e";
    public const string UpdateRecord = "f";
}
