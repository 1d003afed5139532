using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Common.Town;

/// <summary>
/// The town's ground: a grid of diamonds whose odd rows sit half a tile to the right. A tile's id is
/// <c>col + row * Width</c>, never limited to the map.
/// </summary>
public sealed class TownMap(
    int tileWidth, int tileHeight, TownMap.Place centre, TownMap.Place spawn, TownMap.Place balloonPad,
    Dictionary<char, TownMap.Ground> legend, string[] rows)
{
    public const string Address = "maps/town.json";

    public int TileWidth => tileWidth;

    public int TileHeight => tileHeight;

    public Place Centre => centre;

    public Place Spawn => spawn;

    public Place BalloonPad => balloonPad;

    public Dictionary<char, Ground> Legend => legend;

    public string[] Rows => rows;

    public int Width => Rows[0].Length;

    public int Height => Rows.Length;

    /// <summary>
    /// Reads the map's camel-cased members, whatever their case; a number may be written as a text, and members that the
    /// map does not know are passed over.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidDataException">A member is missing or of the wrong kind, or the rows do not fit the legend.</exception>
    public static TownMap Parse(string json)
    {
        // Read from the text's own UTF-8: a document parsed from a text borrows the room for its UTF-8 from the class
        // library's shared pool, which keeps it with the thread that gave it back for a minute or more.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        var parsed = JsonElement.ParseValue(ref reader);
        reader.Read();
        var root = Member(parsed, "", JsonValueKind.Object);
        var legend = new Dictionary<char, Ground>();
        foreach (var sign in Member(root, "legend", JsonValueKind.Object).EnumerateObject())
        {
            var ground = Member(sign.Value, "", JsonValueKind.Object);
            var marks = new List<int>();
            foreach (var mark in Member(ground, "marks", JsonValueKind.Array).EnumerateArray())
                marks.Add(Number(mark, "marks"));
            legend[sign.Name is [var single] ? single : throw Wrong($"legend.{sign.Name}")] =
                new Ground([.. marks], Number(Member(ground, "cost"), "cost"));
        }

        var rows = new List<string>();
        foreach (var row in Member(root, "rows", JsonValueKind.Array).EnumerateArray())
            rows.Add(Text(row, "rows"));

        var map = new TownMap(
            Number(Member(root, "tileWidth"), "tileWidth"), Number(Member(root, "tileHeight"), "tileHeight"),
            PlaceOf(Member(root, "centre", JsonValueKind.Object)), PlaceOf(Member(root, "spawn", JsonValueKind.Object)),
            PlaceOf(Member(root, "balloonPad", JsonValueKind.Object)), legend, [.. rows]);
        if (!IsWhole(map))
            throw new InvalidDataException($"{Address} needs rows of equal length that use only the signs of its legend.");
        return map;
    }

    /// <summary>Whether the map has rows, all of one length and in the signs of its legend.</summary>
    static bool IsWhole(TownMap map)
    {
        if (map.Height == 0)
            return false;
        foreach (var row in map.Rows)
        {
            if (row.Length != map.Width)
                return false;
            foreach (var sign in row)
            {
                if (!map.Legend.ContainsKey(sign))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Which way a row's second diagonal neighbour lies: +1 for an odd row, -1 for an even one.</summary>
    public static int ConvertRowToColOffset(int row) => row < 0 ? 0 : row % 2 * 2 - 1;

    public Ground? GroundAt(int tileId) =>
        tileId >= 0 && tileId < Width * Height ? Legend[Rows[tileId / Width][tileId % Width]] : null;

    /// <summary>True when the map marks every tile on that floor, which makes an object belong to the floor.</summary>
    public bool IsInArea(int layer, IEnumerable<int> tileIds)
    {
        var tested = false;
        foreach (var id in tileIds)
        {
            if (id < 1)
                continue;
            if (!(GroundAt(id)?.Marks[layer] >= 1))
                return false;
            tested = true;
        }

        return tested;
    }

    public sealed class Place(int row, int col)
    {
        public int Row => row;

        public int Col => col;
    }

    static Place PlaceOf(JsonElement place) => new(Number(Member(place, "row"), "row"), Number(Member(place, "col"), "col"));

    /// <summary>The member of that name in any case, the last if there are several; "" names the element itself.</summary>
    static JsonElement Member(JsonElement owner, string name, JsonValueKind kind = JsonValueKind.Undefined)
    {
        var found = name == "" ? owner : default;
        if (name != "" && owner.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in owner.EnumerateObject())
            {
                if (string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase))
                    found = member.Value;
            }
        }

        return found.ValueKind == JsonValueKind.Undefined || (kind != JsonValueKind.Undefined && found.ValueKind != kind)
            ? throw Wrong(name == "" ? "the map" : name)
            : found;
    }

    static int Number(JsonElement value, string name) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Wrong(name),
    };

    static string Text(JsonElement value, string name) => value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Wrong(name);

    static InvalidDataException Wrong(string name) => new($"{Address} has no {name} of the kind it needs.");

    public sealed class Ground(int[] marks, int cost)
    {
        /// <summary>A <see cref="BlockTile"/> for the ground and for each floor.</summary>
        public int[] Marks => marks;

        /// <summary>How dear it is to walk on: 1 and 2 are the roads of the two floors, 0 is no place to go to.</summary>
        public int Cost => cost;
    }
}
