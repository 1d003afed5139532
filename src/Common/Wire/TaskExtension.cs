namespace Common.Wire;

/// <summary>The task screen's commands.</summary>
public static class TaskExtension
{
    public const string Code = "M";

    public const string EnterTask = "a";
    public const string GetDailyReward = "b";
    public const string GetAchievementReward = "c";
    public const string DailyTaskCompleted = "d";
    public const string AchievementTaskCompleted = "e";
    public const string DailyTaskUpdate = "f";
    public const string OrderTableExchange = "g";
    public const string OrderTableDelete = "h";
    public const string MainTaskCompleted = "i";
    public const string MainTaskReward = "j";
    public const string MainTaskRead = "k";
    public const string AquariumHarvestField = "o";
    public const string AquariumFeeding = "p";
    public const string AquariumFeedingTimes = "q";
    public const string MainTaskUpdate = "r";
    public const string NavigationCompleted = "s";
    public const string NavigationReward = "t";
    public const string EventTaskCompleted = "u";
    public const string EventTaskReward = "z";
    public const string NewbieEventTaskReward = "a1";
    public const string NewbieEventTaskCompleted = "a2";
    public const string BattlePassCompleted = "a3";
    public const string BattlePassReward = "a4";

    /// <summary>The tab that the task screen opens on.</summary>
    public const string Tag = "tag";

    /// <summary>The pass whose task a battle-pass claim names.</summary>
    public const string PassId = "d0";

    /// <summary>The newcomers' programme whose task or milestone a claim paid.</summary>
    public const string DefinitionId = "v";

    /// <summary>The task that a claim or a report names.</summary>
    public const string Id = "id";
}
