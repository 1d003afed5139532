namespace Common.Wire;

/// <summary>The train station's commands. Their letters are capitals.</summary>
public static class TrainDealExtension
{
    public const string Code = "B2";

    public const string Create = "A";
    public const string Enter = "B";
    public const string Put = "C";

    /// <summary>Pushed when a train has delivered.</summary>
    public const string Deliver = "D";

    public const string Arrival = "E";
    public const string ThrowAway = "F";
    public const string Refresh = "G";
    public const string RefreshSlot = "H";
    public const string Equip = "I";
    public const string UnEquip = "J";
    public const string GetDailyReward = "K";
}
