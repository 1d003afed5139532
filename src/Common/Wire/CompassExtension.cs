namespace Common.Wire;

/// <summary>The compass chapters' commands.</summary>
public static class CompassExtension
{
    public const string Code = "A4";

    public const string Battle = "b";
    public const string BattleResult = "c";
    public const string BatchBattle = "f";
    public const string ChapterRewards = "g";
    public const string PurchaseChallenges = "h";
    public const string PurchaseEnergy = "i";
    public const string StepLog = "j";

    /// <summary>The level row of a request, or the reward row, or the story step.</summary>
    public const string ID = "id";
    public const string COUNT = "c";
    public const string VALUE = "v";
    public const string RESULT = "rt";
    public const string ChapterId = "cpid";
    public const string LevelId = "lvid";
    public const string TeamId = "tid";

    /// <summary>In an entered battle: the seconds that a ring battle may last.</summary>
    public const string TimeLimit = "t";

    /// <summary>In a result: 1 when it opened the next chapter; 1 when every level is passed.</summary>
    public const string DATA_0 = "d0";
    public const string DATA_1 = "d1";
}
