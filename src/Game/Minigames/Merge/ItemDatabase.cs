using Game.Data.Merge;

namespace Game.Minigames.Merge;

/// <summary>Turns a chain and a level into the item that stands for them.</summary>
public sealed class ItemDatabase
{
    readonly Dictionary<string, ItemData> _itemLookup = [];

    public ItemDatabase(IEnumerable<ItemData> items)
    {
        // A later item with the same chain and level replaces the earlier one.
        foreach (var item in items)
            _itemLookup[GetLookupKey(item.tableId, item.level)] = item;
    }

    public IEnumerable<ItemData> items => _itemLookup.Values;

    public static string GetLookupKey(int tableId, int level) => $"{tableId}_{level}";

    public ItemData? GetItem(int tableId, int level) => _itemLookup.GetValueOrDefault(GetLookupKey(tableId, level));

    /// <summary>The items of the design tables; an item that a spawn rule is written for is a spawner.</summary>
    public static ItemDatabase FromTables(FileManager files)
    {
        var spawners = files.Get<MergeSpawnRule>().Rows.Select(rule => (rule.TableId, rule.Level)).ToHashSet();
        return new ItemDatabase(files.Get<MergePuzzleItem>().Rows.Select(row => new ItemData
        {
            itemName = row.Name,
            tableId = row.TableId,
            level = row.LevelId,
            goodsId = row.GoodsId,
            icon = IconOf(row.Id),
            isSpawn = spawners.Contains((row.TableId, row.LevelId)),
        }));
    }

    public static string IconOf(int itemId) => $"merge/{itemId}";

    /// <summary>Where the board's templates keep an item's picture: the first digit of its goods id, then the id.</summary>
    public static string IconPath(int goodsId) => $"{goodsId.ToString(System.Globalization.CultureInfo.InvariantCulture)[0]}/{goodsId}";

    /// <summary>Keeps a picture of every item under its goods id, as the order cards and the chain panel ask for them.</summary>
    public void RegisterIcons(ObjectRepository repository)
    {
        foreach (var item in items.Where(item => item.goodsId > 0))
            repository.Register($"{ObjectRepository.EObject.Icon}/{IconPath(item.goodsId)}", () => Ui.Icon(item.icon).Node);
    }
}
