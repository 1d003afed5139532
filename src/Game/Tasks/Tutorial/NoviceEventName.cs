namespace Game.Tasks.Tutorial;

/// <summary>The controls that a tutorial chapter can point at. Story lines name them; "n" names none.</summary>
public enum NoviceEventName
{
    BtnBack = 0,
    BtnBuild = 1,
    BtnClose = 2,
    BtnFishing = 3,
    BtnGacha = 4,
    BtnMainMenu = 5,
    BtnSpawn = 6,
    BuildBtnYes = 7,
    BuildGoods10001 = 8,
    BuildGoods10002 = 9,
    BuildGoods10003 = 10,
    BuildGoods10101 = 11,
    BuildingInto10101 = 12,
    BuildingIntoFishing = 13,
    BuildingOpen10001 = 14,
    BuildingOpen10002 = 15,
    BuildingOpen10003 = 16,
    BuildingOpen10101 = 17,
    BuildPopBtnBuy = 18,
    BuildTabInside = 19,
    BuildTabTank = 20,
    ClickFeeding = 21,
    GachaBtn1 = 22,
    BtnImgClose = 23,
    Cooldown = 24,
    SpawnTabCell = 25,
    SpawnBtnChang = 26,
    SpawnPopBtnBuy = 27,
    SpawnPopBtnConform = 28,
    SpawnTabAdult = 29,
    SpawnBtnRoom = 30,
    SpawnPopBtnYes = 31,
    CooldownCheck = 32,
    SpawnBtnBack = 33,
    AquariumBuildingInto10101 = 34,
    AquariumRoomBtnFoodShop = 35,
    AquariumRoomGoods702 = 36,
    AquariumBtnClose = 37,
    AquariumBtnBack = 38,
    AquariumRoomBtnFeeding = 39,
    AquariumClickFeeding = 40,
    GachaBtn1Buy = 41,
    FishingBuildingInto = 42,
    None = 43,
}

/// <summary>Lists of steps, as arrays.</summary>
/// <remarks>
/// A loop of its own: asking an array of an enum through the collections' interfaces, or the query library, loads those
/// interfaces over the enum, each with code of its own.
/// </remarks>
public static class NoviceSteps
{
    public static bool Holds(this NoviceEventName[] steps, NoviceEventName step)
    {
        foreach (var listed in steps)
        {
            if (listed == step)
                return true;
        }

        return false;
    }
}
