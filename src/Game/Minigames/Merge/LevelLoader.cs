namespace Game.Minigames.Merge;

/// <summary>
/// Fills a board from a level: the given one, or the layout that ships with the game. Each item is copied from the board's
/// item template and keeps its locks; spawners are readied to answer taps.
/// </summary>
public sealed class LevelLoader : Component
{
    public const string DefaultLayout = "NewLevel001";

    public required GridManager gridManager { get; init; }
    public required ItemDatabase itemDatabase { get; init; }
    public LevelData? levelData { get; set; }

    /// <summary>Readies a spawner item to answer taps.</summary>
    public Action<MergeItem>? prepareSpawner { get; init; }

    Func<MergeItem>? _itemTemplate;

    protected override void OnCreate()
    {
        if (levelData is null)
        {
            levelData = LevelData.LoadLevelDataFromJson(DefaultLayout, itemDatabase);
            Log.Info($"Loaded the level {levelData?.Name}");
        }

        if (levelData is not null)
            gridManager.DoAwake(levelData.Rows, levelData.Cols);
    }

    protected override void OnStart()
    {
        if ((Node.FindAbove<ObjectRepository>() ?? Node.Scene?.Root.FindBelow<ObjectRepository>()) is not { } repository)
        {
            Log.Error("[LevelLoader] no template repository in the scene");
            return;
        }

        _itemTemplate = () => repository.Clone<MergeItem>(ObjectRepository.EObject.CellItem, makeCopy: true)!;
        if (levelData is null)
            Log.Error("[LevelLoader] there is no level to load");
        else
            Fill(gridManager, levelData, _itemTemplate, prepareSpawner);
    }

    /// <summary>Puts every item of the level on the board in reading order; a locked kind of item stops the loading.</summary>
    /// <returns>Whether the whole level was placed.</returns>
    public static bool Fill(GridManager grid, LevelData level, Func<MergeItem> newItem, Action<MergeItem>? prepareSpawner)
    {
        foreach (var placed in level.GetPlacedItems().Where(placed => placed.itemData is not null))
        {
            if (placed.itemData!.isLocked)
            {
                Log.Error("A locked kind of item cannot be loaded");
                return false;
            }

            var item = newItem();
            item.SetData(placed.itemData, placed.isLocked, placed.isBoxLocked);
            if (placed.itemData.isSpawn)
                prepareSpawner?.Invoke(item);
            grid.AttachItem(placed.position.y, placed.position.x, item);
        }

        Log.Info("The level is loaded");
        return true;
    }
}
