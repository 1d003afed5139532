/*
 * Addresses the mailbox by "H" and a letter, with separate actions for one reward and for all.
 */
namespace Common.Wire;

/// <summary>The actions of the mailbox.</summary>
public static class MailExtension
{
    public const string Code = "H";

    public const string GetMail = "a";
    public const string OpenMailReward = "b";
    public const string OpenAllMailReward = "c";
}
