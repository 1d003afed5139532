/*
 * Stores the battle levels in three nested dictionaries, so a level is reached by mode, then
 * chapter, then level id. Add files each row as it comes in, and the getters return the inner
 * dictionaries. IsEnable on a row compares it with the player's furthest chapter and level.
 */
using Game.Data.Tower;

namespace Game.Battle.Tables;

/// <summary>The battle levels, by mode, chapter and level.</summary>
[Table(Def.CompassMapObject, "compass_map_def")]
public sealed class CompassMapObject : Table<CompassMapDef>
{
    protected override CompassMapDef RowOf(TableRow row) => new(row);

    readonly Dictionary<int, Dictionary<int, Dictionary<int, CompassMapDef>>> modes = [];

    /// <summary>The chapters of a mode, each with its levels.</summary>
    public Dictionary<int, Dictionary<int, CompassMapDef>> GetDict(int mode) => Lookup(modes, mode);

    public Dictionary<int, CompassMapDef> GetLevelsOfChapter(int mode, int chapterId)
    {
        var chapters = GetDict(mode);
        // Only logs the missing chapter; the lookup below still runs and decides what the caller
        // gets.
        if (!chapters.ContainsKey(chapterId))
            Log.Error($"not found by chapterId:{chapterId}");
        return Lookup(chapters, chapterId);
    }

    /// <summary>
    /// Creates the mode and chapter dictionaries on first use, so rows may come in any order. Level
    /// ids are meant to be unique only within one mode and chapter.
    /// </summary>
    protected override void Add(CompassMapDef def) => modes.GetOrAdd(def.Mode).GetOrAdd(def.ChapterId).AddUnique(def.LevelId, def);
}

/// <summary>One battle level with its costs, its set-up and its reward group.</summary>
public sealed class CompassMapDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Mode { get; } = row.Int("mode");
    public int ChapterId { get; } = row.Int("chapter_id");
    public int LevelId { get; } = row.Int("level_id");
    public int BattleSeconds { get; } = row.Int("battle_seconds");
    public string AssetName { get; } = row.Text("asset_name");
    public int LevelLimit { get; } = row.Int("level_limit");
    public int DpsLimit { get; } = row.Int("dps_limit");
    public int EnergyCost { get; } = row.Int("energy_cost");
    public int CountValue { get; } = row.Int("count_value");
    public int ChallengingCount { get; } = row.Int("challenging_count");
    public int PurchaseLimit { get; } = row.Int("purchase_limit");
    public int SettingId { get; } = row.Ref(Def.TowerBattleSettingObject, "setting_id");
    public int RewardId { get; } = row.Ref(Def.CompassLevelRewardObject, "reward_id");
    public int Dummies { get; } = row.Int("dummies");

    /// <summary>Whether a player who has reached that chapter and level may play this one.</summary>
    public bool IsEnable(int highChapterId, int highLevelId)
    {
        // Levels of earlier chapters are open whatever their number. For a player at chapter 3,
        // level 4, level 9 of chapter 2 is open; within chapter 3, level 4 is open and level 5 is
        // not.
        if (ChapterId < highChapterId)
            return true;

        Log.Info($"CompassMapDef::highLevelId:{highLevelId}");
        Log.Info($"CompassMapDef::LevelId:{LevelId}");
        return highLevelId >= LevelId;
    }
}
