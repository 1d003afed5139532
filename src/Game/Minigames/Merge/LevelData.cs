using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Game.Minigames.Merge;

/// <summary>A cell of the board: column and row, row 0 at the top.</summary>
public readonly record struct Coord(int x, int y)
{
    public override string ToString() => $"({x}, {y})";
}

/// <summary>What stands in one cell, and how it is locked.</summary>
public sealed class PlacedItem
{
    public Coord position { get; set; }

    public ItemData? itemData { get; set; }

    /// <summary>Kept even when no item is known for them.</summary>
    public int tableId { get; set; }

    public int level { get; set; }

    public bool isLocked { get; set; }

    public bool isBoxLocked { get; set; }

    public bool IsEmpty => itemData is null || itemData.icon == "";

    public void Clear() => (itemData, isLocked, isBoxLocked, tableId, level) = (null, false, false, 0, 0);

    bool IsBlank => itemData is null && tableId == 0 && level == 0 && !isLocked && !isBoxLocked;

    internal PlacedItemJson? ToJson() => IsBlank ? null : new PlacedItemJson
    {
        position = new Position { col = position.x, row = position.y },
        tableId = tableId,
        level = level,
        isLocked = isLocked ? 1 : 0,
        isBoxLocked = isBoxLocked ? 1 : 0,
    };
}

/// <summary>
/// A board's content: its size and one record a cell. It is both the first layout of a board and the player's saved one,
/// and its JSON is what the device and the server keep.
/// </summary>
public sealed partial class LevelData
{
    /// <summary>A board beyond this is no board of ours, and is refused rather than drawn.</summary>
    public const int MostSide = 32;

    List<PlacedItem> placedItems = [];

    public int LevelId { get; set; }

    public string Name { get; set; } = "";

    public int Rows
    {
        get;
        set => field = value < 2 ? 1 : value;
    } = 6;

    public int Cols
    {
        get;
        set => field = value < 2 ? 1 : value;
    } = 10;

    /// <summary>Carried in the JSON; the board does not place by it.</summary>
    public double CellSize { get; set; } = 1.5;

    /// <summary>The cells, one a cell in reading order.</summary>
    public List<PlacedItem> GetPlacedItems()
    {
        RefreshGrid();
        return placedItems;
    }

    /// <summary>Rebuilds the list to exactly one record a cell in reading order, dropping records off the board.</summary>
    public void RefreshGrid()
    {
        var byPosition = placedItems.Where(item => IsOnBoard(item.position)).ToDictionary(item => item.position);
        placedItems = [.. Cells().Select(cell => byPosition.GetValueOrDefault(cell) ?? new PlacedItem { position = cell })];
    }

    public void UpdatePlacedItemByPosition(Coord cell, ItemData? data)
    {
        if (data is null)
        {
            Log.Warning("An empty item cannot be placed");
            return;
        }

        if (placedItems.Find(item => item.position == cell) is { } placed)
            (placed.itemData, placed.tableId, placed.level) = (data, data.tableId, data.level);
        else
            placedItems.Add(new PlacedItem { position = cell, itemData = data, tableId = data.tableId, level = data.level });
    }

    public void ClearPlacedItem(Coord cell) => placedItems.Find(item => item.position == cell)?.Clear();

    public void BoxUnlock(Coord cell)
    {
        if (placedItems.Find(item => item.position == cell) is not { } placed)
            return;
        placed.isBoxLocked = false;
        if (placed.IsEmpty)
            (placed.tableId, placed.level) = (0, 0);
    }

    /// <summary>Kinds of item that a designer meant for the level; the board does not read them.</summary>
    public List<ItemData> AvailableItems
    {
        get => field ??= [];
        set => field = value ?? [];
    }

    /// <summary>Replaces the records of the level.</summary>
    public void SetPlacedItems(IEnumerable<PlacedItem>? items) => placedItems = [.. items ?? []];

    /// <summary>Writes a record in place of the one of its cell, or adds it.</summary>
    public void UpdatePlacedItem(PlacedItem? item)
    {
        if (item is null)
        {
            Log.Warning("There is no record to write");
            return;
        }

        var index = placedItems.FindIndex(placed => placed.position == item.position);
        if (index >= 0)
            placedItems[index] = item;
        else
            placedItems.Add(item);
    }

    /// <summary>A layout that ships with the game, by its name.</summary>
    /// <exception cref="ArgumentException">There is no such layout, or no item database.</exception>
    public static LevelData? LoadLevelDataFromJson(string name, ItemDatabase? database)
    {
        var text = Assets.ReadText($"{LayoutFolder}/{name}.json") ?? throw new ArgumentException($"The layout {name} cannot be loaded", nameof(name));
        if (database is null)
            throw new ArgumentException("No item database was given", nameof(database));
        Log.Info($"Loaded the layout {name}");
        return CreateFromJson(text, database);
    }

    public const string LayoutFolder = "builtin/merge";

    public void CellUnlock(Coord cell) => placedItems.Find(item => item.position == cell)?.isLocked = false;

    public string ToJson()
    {
        var json = new LevelDataJson
        {
            levelId = LevelId,
            name = Name,
            gridConfig = new GridConfig { rows = Rows, cols = Cols, cellSize = CellSize },
            placedItems = [.. placedItems.Select(item => item.ToJson()).OfType<PlacedItemJson>()],
            metadata = new Metadata { exportDate = DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) },
        };
        return ConvertBooleanToNumber(JsonSerializer.Serialize(json, Indented.LevelDataJson));
    }

    /// <summary>Writes true and false lock flags as 1 and 0.</summary>
    public static string ConvertBooleanToNumber(string json)
    {
        json = LockedTrue().Replace(json, "\"isLocked\": 1");
        json = LockedFalse().Replace(json, "\"isLocked\": 0");
        json = BoxTrue().Replace(json, "\"isBoxLocked\": 1");
        return BoxFalse().Replace(json, "\"isBoxLocked\": 0");
    }

    /// <summary>
    /// The level of a JSON text, or null when it is not one. An entry off the board is skipped rather than written into
    /// another cell's record, and a board of an absurd size is refused.
    /// </summary>
    public static LevelData? CreateFromJson(string text, ItemDatabase database)
    {
        try
        {
            if (JsonSerializer.Deserialize(text, LevelJson.Default.LevelDataJson) is not { gridConfig: { } grid } json)
            {
                Log.Warning("Failed to parse JSON data");
                return null;
            }

            var (rows, cols) = (grid.rows, grid.cols);
            if (rows is < 1 or > MostSide || cols is < 1 or > MostSide)
            {
                Log.Warning($"A board of {rows} x {cols} cells is refused");
                return null;
            }

            var level = new LevelData { LevelId = json.levelId, Name = json.name ?? "", CellSize = grid.cellSize };
            (level.Rows, level.Cols) = (rows, cols);
            level.placedItems = [.. level.Cells().Select(cell => new PlacedItem { position = cell })];
            foreach (var element in json.placedItems ?? [])
            {
                var cell = new Coord(element.position?.col ?? -1, element.position?.row ?? -1);
                if (!level.IsOnBoard(cell))
                {
                    Log.Warning($"An item off the board at {cell} is skipped");
                    continue;
                }

                var placed = level.placedItems[cell.x + cols * cell.y];
                (placed.tableId, placed.level) = (element.tableId, element.level);
                (placed.isLocked, placed.isBoxLocked) = (element.isLocked == 1, element.isBoxLocked == 1);
                placed.itemData = database.GetItem(placed.tableId, placed.level);
            }

            return level;
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning("Error creating LevelData from JSON: " + fault.Message);
            return null;
        }
    }

    static readonly LevelJson Indented = new(new JsonSerializerOptions { WriteIndented = true });

    bool IsOnBoard(Coord cell) => cell.x >= 0 && cell.y >= 0 && cell.x < Cols && cell.y < Rows;

    IEnumerable<Coord> Cells() =>
        Enumerable.Range(0, Rows).SelectMany(row => Enumerable.Range(0, Cols).Select(col => new Coord(col, row)));

    [GeneratedRegex("\"isLocked\":\\s*true")]
    private static partial Regex LockedTrue();

    [GeneratedRegex("\"isLocked\":\\s*false")]
    private static partial Regex LockedFalse();

    [GeneratedRegex("\"isBoxLocked\":\\s*true")]
    private static partial Regex BoxTrue();

    [GeneratedRegex("\"isBoxLocked\":\\s*false")]
    private static partial Regex BoxFalse();
}

/// <summary>A level as its JSON text holds it.</summary>
public sealed class LevelDataJson
{
    public int tableId { get; init; }
    public int levelId { get; init; }
    public string? name { get; init; }
    public GridConfig? gridConfig { get; init; }
    public List<PlacedItemJson>? placedItems { get; init; }
    public Metadata? metadata { get; init; }
}

public sealed class GridConfig
{
    [JsonRequired]
    public int rows { get; init; }
    [JsonRequired]
    public int cols { get; init; }
    public double cellSize { get; init; }
}

/// <summary>One cell's item, with its locks written as 1 or 0.</summary>
public sealed class PlacedItemJson
{
    [JsonRequired]
    public Position? position { get; init; }
    [JsonRequired]
    public int tableId { get; init; }
    [JsonRequired]
    public int level { get; init; }
    [JsonRequired]
    public int isLocked { get; init; }
    [JsonRequired]
    public int isBoxLocked { get; init; }
}

public sealed class Position
{
    [JsonRequired]
    public int col { get; init; }
    [JsonRequired]
    public int row { get; init; }
}

/// <summary>What wrote the text, and when. Its members are settable, so that one that the text leaves out keeps its default when read.</summary>
public sealed class Metadata
{
    public string format { get; set; } = "MergeGame.LevelData";
    public string version { get; set; } = "1.0.0";
    public string exportDate { get; set; } = "";
}

[JsonSerializable(typeof(LevelDataJson))]
sealed partial class LevelJson : JsonSerializerContext;
