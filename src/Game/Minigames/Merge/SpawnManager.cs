using Game.Data.Merge;

namespace Game.Minigames.Merge;

/// <summary>Places the spawners' products on the board, each spawner kind keeping its own place in its cycle.</summary>
public sealed class SpawnManager : Component
{
    readonly Dictionary<(int TableId, int Level), SpawnService> _spawnServices = [];

    public required GridManager _gridManager { get; init; }

    public Func<MergeItem> _itemTemplate { get; init; } = MergeItem.Build;

    public ItemDatabase? _itemDatabase { get; private set; }

    /// <summary>What each spawner makes, from the design tables.</summary>
    public List<SpawnRuleData> spawnRules { get; } = [];

    /// <summary>Called for every spawner item, new or loaded, so that it answers taps at once.</summary>
    public Action<MergeItem>? PrepareSpawner { get; set; }

    public event Action? OnSpawn;

    public void SetItemDatabase(ItemDatabase database, IEnumerable<MergeSpawnRuleDef> rules)
    {
        _itemDatabase = database;
        _spawnServices.Clear();
        spawnRules.Clear();
        var items = FileManager.Instance.Get<MergePuzzleItem>().Dict;
        foreach (var spawner in rules.GroupBy(rule => (rule.TableId, rule.Level)))
        {
            var products = spawner
                .Select(rule => (Item: items.GetValueOrDefault(rule.ItemId) is { } row ? database.GetItem(row.TableId, row.LevelId) : null, rule.SpawnCount))
                .Where(rule => rule.Item is not null).Select(rule => new SpawnRule(rule.Item!, rule.SpawnCount));
            spawnRules.Add(new SpawnRuleData
            {
                tableId = spawner.Key.TableId,
                level = spawner.Key.Level,
                icon = database.GetItem(spawner.Key.TableId, spawner.Key.Level)?.icon ?? "",
                playerLevel = spawner.Min(rule => rule.PlayerLevel),
                itemData = [.. products],
            });
        }

        // A later rule for the same spawner replaces the earlier one.
        foreach (var rule in spawnRules)
            _spawnServices[(rule.tableId, rule.level)] = new SpawnService(rule);
    }

    public bool TryGetSpawnService(int tableId, int level, out SpawnService service) =>
        _spawnServices.TryGetValue((tableId, level), out service!);

    /// <summary>Whether a player of that merge level may use the spawner, and the level that it needs.</summary>
    public (bool Allowed, int Required) IsSpawnLevelValid(int playerLevel, int tableId, int level) =>
        TryGetSpawnService(tableId, level, out var service) ? (playerLevel >= service.PlayerLevel, service.PlayerLevel) : (false, 0);

    /// <summary>Puts the spawner's next product in the empty cell nearest to it.</summary>
    public void GenerateNearby(int tableId, int level, Coord from)
    {
        if (!TryGetSpawnService(tableId, level, out var service))
        {
            Log.Warning($"[SpawnManager] no spawn rule for {tableId}_{level}");
            return;
        }

        var target = _gridManager.FindEmptyCell(from);
        if (target == GridManager.NoneCell)
        {
            Log.Warning("[SpawnManager] the board is full");
            return;
        }

        SpawnItem(service.Next(), from, target);
    }

    /// <summary>Puts the spawner's next product in the first empty cell of the board.</summary>
    public void Generate(int tableId, int level, Coord from)
    {
        if (!TryGetSpawnService(tableId, level, out var service))
        {
            Log.Warning($"[SpawnManager] no spawn rule for {tableId}_{level}");
            return;
        }

        if (_gridManager.FindEmptyCell() is var target && target == GridManager.NoneCell)
            Log.Warning("[SpawnManager] the board is full");
        else
            SpawnItem(service.Next(), from, target);
    }

    /// <summary>Puts a spawner itself on the board.</summary>
    public void GenerateSpawnItem(int tableId, int level, Coord cell)
    {
        if (_itemDatabase?.GetItem(tableId, level) is { } data)
            SpawnItem(data, cell, cell);
    }

    public void SpawnItem(ItemData? data, Coord from, Coord to)
    {
        if (data is null)
            return;
        var item = _itemTemplate();
        item.SetData(data, isLocked: false, isBoxLocked: false);
        if (data.isSpawn)
            PrepareSpawner?.Invoke(item);
        _gridManager.AttachItem(from, to, item);
        OnSpawn?.Invoke();
    }
}
