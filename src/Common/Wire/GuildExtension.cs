namespace Common.Wire;

/// <summary>The guild's commands.</summary>
public static class GuildExtension
{
    public const string Code = "X";

    public const string OpenGuild = "a";
    public const string UpdateMemberInfo = "5";
}
