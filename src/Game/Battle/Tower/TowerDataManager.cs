/*
 * Gathers the tables of one show and counts the visitors won over. Create fetches the table
 * controllers and runs DoStart, which follows the level to its setting and on to its visitors'
 * rounds. The services, and the methods that rely on them, can be used only after that. During the
 * show MissVisitor raises the count, and GetStars turns a count into stars.
 */
using Game.Battle.Tables;
using Game.Data.Queries.Tower;

namespace Game.Battle.Tower;

/// <summary>The data of one show: the level played, its visitors, and how many have been won over.</summary>
public sealed class TowerDataManager(
    int mode, int chapterId, int levelId, TowerMapController mapController, TowerHeroController heroController,
    TowerBattleSettingController battleSettingController, TowerEnemyRoundsController enemyRoundsController,
    TowerEnemyController enemyController, TowerHeroWeaponController weaponController, TowerScoreController scoreController)
{
    readonly TowerScorer scorer = new();

    public int Mode => mode;
    public int ChapterId => chapterId;
    public int LevelId => levelId;

    public Action<int>? MissUpdate { get; set; }

    public TowerEnemyRoundsService EnemyRoundsService { get; private set; } = null!;
    public TowerBattleSettingService BattleSettingService { get; private set; } = null!;
    public TowerHeroController HeroController => heroController;
    public TowerHeroWeaponController WeaponController => weaponController;
    public TowerEnemyController EnemyController => enemyController;

    /// <summary>
    /// Reads the same counter that MissVisitor raises.
    /// </summary>
    public int Kills => scorer.Miss;

    public static TowerDataManager Create(int mode, int chapterId, int levelId)
    {
        var files = FileManager.Instance;
        var data = new TowerDataManager(
            mode, chapterId, levelId, files.GetDataController<TowerMapController>(), files.GetDataController<TowerHeroController>(),
            files.GetDataController<TowerBattleSettingController>(), files.GetDataController<TowerEnemyRoundsController>(),
            files.GetDataController<TowerEnemyController>(), files.GetDataController<TowerHeroWeaponController>(),
            files.GetDataController<TowerScoreController>());
        // Without this call both services would still be null and GetEnemySize and GetStars would
        // fail.
        data.DoStart();
        return data;
    }

    public void DoStart()
    {
        // Mode, chapter and level find the map row, its SettingId finds the setting, and the
        // setting's EnemyTeamId finds the rounds.
        var level = GetCurrentMapDef();
        var setting = battleSettingController.GetById(level.SettingId);
        BattleSettingService = new TowerBattleSettingService(setting);
        EnemyRoundsService = new TowerEnemyRoundsService(enemyRoundsController.GetByTeamId(setting.EnemyTeamId));
    }

    public CompassMapDef GetCurrentMapDef() => mapController.Get(mode, chapterId, levelId);

    public int GetEnemySize() => enemyRoundsController.GetSize(BattleSettingService.GetTeamId());

    public int GetStars(int killCount)
    {
        // The cast keeps the fraction: 15 of 20 visitors gives .75 * 100 = 75, whereas
        // whole-number division would give 0.
        var percent = (float)killCount / GetEnemySize() * 100;
        Log.Info($"TowerDataManager::GetStars:percent:{percent}");
        return scoreController.GetStars(percent);
    }

    public void MissVisitor()
    {
        // Counted before the callback, so the listener receives the new total and Kills already
        // agrees with it.
        scorer.Miss++;
        MissUpdate?.Invoke(scorer.Miss);
        Log.Info($"UpdateScore:score:{scorer.Miss}");
    }
}
