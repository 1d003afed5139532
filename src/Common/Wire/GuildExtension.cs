/*
 * Addresses the guild's messages by "X" and a one-character action, and names the two-letter keys
 * of what a reply carries. Members, jobs, donations and the shared aquarium have one extension
 * between them, so a new action needs a character that is still free here.
 */
namespace Common.Wire;

/// <summary>The guild's commands, the guild aquarium's among them.</summary>
public static class GuildExtension
{
    public const string Code = "X";

    public const string OpenGuild = "a";
    public const string ApplyFor = "b";
    public const string PassResult = "c";
    public const string ModifyJob = "d";
    public const string Singin = "e";
    public const string Donate = "f";
    public const string Create = "g";
    public const string FireMember = "h";
    public const string Leave = "i";
    public const string Search = "j";
    public const string VisitGuildAquarium = "k";
    public const string Members = "l";
    public const string LeaderBoard = "m";
    public const string Balance = "o";
    public const string UserInfo = "p";
    public const string MemberApplyForList = "q";
    public const string GuildAquariumEnter = "s";
    public const string GuildAquariumFishEditor = "t";
    public const string Recruit = "v";
    public const string RefuseToJoin = "w";
    public const string ModifyMessage = "x";
    public const string FireTarget = "y";
    public const string Feeding = "z";
    /// <summary>
    /// After "z" the actions go on with digits. They are strings like the rest: TakeBucket is the
    /// character "0", not the number 0, and must be compared as text.
    /// </summary>
    public const string TakeBucket = "0";
    public const string FeedFood = "1";
    public const string Harvest = "2";
    public const string Eat = "3";
    public const string ReturnBucket = "4";
    public const string UpdateMemberInfo = "5";

    /// <summary>The active members in the opening reply.</summary>
    public const string ActionActiveMembers = "aa";

    /// <summary>The fish of the guild aquarium.</summary>
    public const string GuildFish = "ab";

    /// <summary>The feeding bucket of the guild aquarium.</summary>
    public const string TakeBucketModel = "ac";
}
