namespace Game.Data.Settings;

/// <summary>Limits and rates that hold for the whole game.</summary>
public sealed class GameSetting(TableRow row)
{
    public int Id { get; } = row.Int("id");

    /// <summary>The fish level cap. The column named after it is another one.</summary>
    public int FishMaxLevel { get; } = row.Int("max_level");
    public int GoodsBankMaxLevel { get; } = row.Int("goods_bank_max_level");
    public int MaxLevel { get; } = row.Int("fish_max_level");
    public int AquariumCapacityLevel { get; } = row.Int("aquarium_capacity_level");
    public int SleepingTime { get; } = row.Int("sleeping_time");

    /// <summary>The minutes of production time that earn one point of experience.</summary>
    public int MinutesExp { get; } = row.Int("minutes_exp");
    public int SpawnerCapacity { get; } = row.Int("spawner_capacity");
    public int FishExpMin { get; } = row.Int("fish_exp_min");
    public int FishExpMiddle { get; } = row.Int("fish_exp_middle");
    public int FishExpLarge { get; } = row.Int("fish_exp_large");
}

/// <summary>The settings table, used through its row 1.</summary>
[Table(Def.GameSetting, "game_setting")]
public sealed class GameSettingObject : KeyedTable<GameSetting>
{
    protected override GameSetting RowOf(TableRow row) => new(row);

    protected override int KeyOf(GameSetting setting) => setting.Id;

    const int MiddleGrowthItem = 707000002;
    const int LargeGrowthItem = 707000003;

    public GameSetting Get() => Get(1);

    public bool IsAquariumLevelMax(int level) => level >= Get().AquariumCapacityLevel;

    /// <summary>The experience that a growth item gives a fish.</summary>
    public int GetExp(int item) => item switch
    {
        LargeGrowthItem => Get().FishExpLarge,
        MiddleGrowthItem => Get().FishExpMiddle,
        _ => Get().FishExpMin,
    };
}
