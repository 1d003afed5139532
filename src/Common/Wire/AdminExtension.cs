namespace Common.Wire;

/// <summary>The game master's commands. They name no player: the server takes the one of the connection.</summary>
public static class AdminExtension
{
    public const string Code = "J";

    public const string ResetAllRecord = "a";
    public const string ResetTutorial = "b";
    public const string ResetDailyTask = "c";
    public const string UpdateGoods = "d";
    public const string ResetMainTask = "e";
    public const string AchievementTask = "f";
    public const string UpdateExp = "g";
}
