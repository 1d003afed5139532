/*
 * Names the social commands by one-character strings; the same characters recur in other command
 * classes, so an action such as "a" means something only together with Code.
 */
namespace Common.Wire;

/// <summary>The actions for friends and visits.</summary>
public static class SocialExtension
{
    public const string Code = "O";

    public const string VisitFarm = "a";
    public const string VisitAquarium = "b";
    public const string FriendList = "e";
    public const string ApplyFor = "f";
    public const string Agree = "g";
    public const string Delete = "h";
    public const string Recommendation = "i";
    public const string ApplyForList = "j";
    public const string Disagree = "k";
    public const string Pick = "l";
    public const string VisitList = "n";
    public const string Search = "p";
    public const string AddExternalFriends = "q";
    public const string Heard = "r";
    public const string PartTime = "s";
    public const string WorkersChanged = "z";
    /// <summary>
    /// After z the values go on with digits, which are still strings and must be compared as text.
    /// </summary>
    public const string CatchBuddy = "1";
    public const string SwitchAquarium = "2";
    public const string PickAll = "3";
}
