/*
 * Addresses the messages that the server shows to the player by "B" and a letter. The replacing
 * kind comes in twelve numbered forms, each with an action of its own, so a receiver has to test
 * for every one of them.
 */
namespace Common.Wire;

/// <summary>The messages that the server puts in front of the player: dialogs, bubbles, rewards, notices.</summary>
public static class ServerMessageExtension
{
    public const string Code = "B";

    public const string ACTION_ERROR = "a";
    public const string ACTION_NORMAL = "b";
    public const string ACTION_RED_NOTIFICATION = "c";
    public const string ACTION_REWARD = "d";
    /// <summary>
    /// The first of the twelve, without a number; the second is "f".
    /// </summary>
    public const string ACTION_NORMAL_REPLACE = "e";
    public const string ACTION_NORMAL_REPLACE_2 = "f";
    public const string ACTION_NORMAL_REPLACE_3 = "g";
    public const string ACTION_NORMAL_REPLACE_4 = "h";
    public const string ACTION_NORMAL_REPLACE_5 = "i";
    public const string ACTION_NORMAL_REPLACE_6 = "j";
    public const string ACTION_NORMAL_REPLACE_7 = "k";
    public const string ACTION_NORMAL_REPLACE_8 = "l";
    public const string ACTION_NORMAL_REPLACE_9 = "m";
    public const string ACTION_NORMAL_REPLACE_10 = "n";
    public const string ActionDisconnect = "o";
    public const string ServerShutdown = "p";
    /// <summary>
    /// The letter can't be calculated from the number: 2 to 10 run from "f" to "n", but "o" and "p"
    /// are the disconnect and the shutdown, so 11 is "q" and 12 is "r".
    /// </summary>
    public const string ACTION_NORMAL_REPLACE_11 = "q";
    public const string ActionNormalReplace12 = "r";
}
