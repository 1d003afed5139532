namespace Game.Minigames.Merge;

/// <summary>Builds the board from the saved level, then adds any of the first spawners that the board lacks.</summary>
public sealed class MergeGameLevelLoader : Component
{
    public required GridManager gridManager { get; init; }
    public required SpawnManager spawnManager { get; init; }
    public required ItemDatabase itemDatabase { get; init; }
    public bool autoCreateDefaultSpawnItems { get; init; } = true;
    public int spawnTableId { get; init; } = 1000;
    public IReadOnlyList<int> spawnsLevel { get; init; } = [1, 2, 3, 4, 5, 6];

    /// <summary>Makes a new item.</summary>
    public Func<MergeItem> _itemTemplate { get; init; } = MergeItem.Build;

    /// <summary>Readies a spawner item to answer taps.</summary>
    public required Action<MergeItem> prepareSpawner { get; init; }

    public LevelData? LevelData { get; private set; }

    /// <summary>True once the saved items stand on the board; until then changes are not saved.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Reads the level and sizes the board; false when the text holds no level.</summary>
    public bool DoAwake(string levelJson) => DoAwake(LevelData.CreateFromJson(levelJson, itemDatabase));

    /// <summary>Starts from the layout that ships with the game, when neither stored copy of the board can be read.</summary>
    public bool DoAwakeWithDefaultLayout() => DoAwake(LevelData.LoadLevelDataFromJson(LevelLoader.DefaultLayout, itemDatabase));

    bool DoAwake(LevelData? level)
    {
        LevelData = level;
        if (LevelData is null)
            return false;
        Log.Info($"Loaded the board {LevelData.Name}");
        gridManager.DoAwake(LevelData.Rows, LevelData.Cols);
        return true;
    }

    public void DoStart()
    {
        if (LevelData is null)
        {
            Log.Warning("There is no level to load");
            return;
        }

        LevelLoader.Fill(gridManager, LevelData, _itemTemplate, prepareSpawner);
        Initialized = true;
        if (autoCreateDefaultSpawnItems)
            After(0, AddDefaultSpawners);
    }

    void AddDefaultSpawners()
    {
        foreach (var level in spawnsLevel.Where(level => !gridManager.HasItemByTableId(spawnTableId, level)))
        {
            var cell = gridManager.IsCellOccupied(gridManager.GetCenterCell())
                ? gridManager.FindEmptyCell(gridManager.GetCenterCell())
                : gridManager.GetCenterCell();
            if (cell == GridManager.NoneCell)
                continue;
            spawnManager.GenerateSpawnItem(spawnTableId, level, cell);
        }
    }
}
