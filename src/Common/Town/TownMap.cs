using System.Text.Json;
using System.Text.Json.Serialization;

namespace Common.Town;

/// <summary>
/// The town's ground: a grid of diamonds whose odd rows sit half a tile to the right. A tile's id is
/// <c>col + row * Width</c>, never limited to the map.
/// </summary>
public sealed record TownMap(
    int TileWidth, int TileHeight, TownMap.Place Centre, TownMap.Place Spawn, TownMap.Place BalloonPad,
    Dictionary<char, TownMap.Ground> Legend, string[] Rows)
{
    public const string Address = "maps/town.json";

    public int Width => Rows[0].Length;

    public int Height => Rows.Length;

    public static TownMap Parse(string json)
    {
        var map = JsonSerializer.Deserialize(json, TownMapJson.Default.TownMap);
        if (map is null || map.Height == 0 || map.Rows.Any(row => row.Length != map.Width || !row.All(map.Legend.ContainsKey)))
            throw new InvalidDataException($"{Address} needs rows of equal length that use only the signs of its legend.");
        return map;
    }

    /// <summary>Which way a row's second diagonal neighbour lies: +1 for an odd row, -1 for an even one.</summary>
    public static int ConvertRowToColOffset(int row) => row < 0 ? 0 : row % 2 * 2 - 1;

    public Ground? GroundAt(int tileId) =>
        tileId >= 0 && tileId < Width * Height ? Legend[Rows[tileId / Width][tileId % Width]] : null;

    /// <summary>True when the map marks every tile on that floor, which makes an object belong to the floor.</summary>
    public bool IsInArea(int layer, IEnumerable<int> tileIds)
    {
        var tested = tileIds.Where(id => id >= 1).ToList();
        return tested.Count > 0 && tested.TrueForAll(id => GroundAt(id)?.Marks[layer] >= 1);
    }

    public sealed record Place(int Row, int Col);

    /// <param name="Marks">A <see cref="BlockTile"/> for the ground and for each floor.</param>
    /// <param name="Cost">How dear it is to walk on: 1 and 2 are the roads of the two floors, 0 is no place to go to.</param>
    public sealed record Ground(int[] Marks, int Cost);
}

/// <summary>How the map is written: camel-cased, with every member of its records.</summary>
[JsonSerializable(typeof(TownMap))]
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true)]
sealed partial class TownMapJson : JsonSerializerContext;
