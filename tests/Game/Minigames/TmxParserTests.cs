/*
 * Writes small Tiled maps and their tile set to a temporary folder, loads them through the
 * handler, and checks the property and cost of single cells. Map builds the files, Read loads them
 * and notes whether the result callback ran, and the tests look cells up by floor, row and column.
 * Further cases cover input that yields no tiles and input that aborts the load.
 */
using System.Xml;
using Engine.Headless;
using Game.Minigames.TmxParser;

namespace Game.Tests.Minigames;

public sealed class TmxParserTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tmx").FullName;
    readonly Stage stage = new();

    public void Dispose()
    {
        stage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Map replaces NAME. The tiles cover the odd cases: tile 1 types its property as a string and
    /// has no cost, and tile 2 has no property but two costs, of which the later, 9, counts.
    /// </summary>
    const string TileSet = """
        <?xml version="1.0" encoding="UTF-8"?>
        <tileset version="1.10" name="NAME" tilewidth="32" tileheight="32" tilecount="4" columns="2">
         <tile id="0"><properties><property name="property" type="int" value="1"/><property name="cost" type="int" value="50"/></properties></tile>
         <tile id="1"><properties><property name="property" type="string" value="7"/></properties></tile>
         <tile id="2"><properties><property name="cost" type="int" value="5"/><property name="cost" type="int" value="9"/><property name="note" type="int" value="3"/></properties></tile>
        </tileset>
        """;

    static string Layer(string name, string data, string encoding = "csv") =>
        $"""<layer id="1" name="{name}" width="3" height="2" visible="1" opacity="0.5"><data encoding="{encoding}">{data}</data></layer>""";

    /// <summary>
    /// Without layers it writes a default set that satisfies the loader. As the first gid is 1, a
    /// number n in the data means tile id n - 1, and 0 means an empty cell.
    /// </summary>
    string Map(string tileSetSource = "obstacle.tsx", string tileSetName = "obstacle", params string[] layers)
    {
        // The file name stays the same whatever source the map gives, so a differing source points
        // at nothing that was written.
        File.WriteAllText(Path.Combine(folder, "obstacle.tsx"), TileSet.Replace("NAME", tileSetName, StringComparison.Ordinal));
        // Each layer is three columns by two rows, listed row by row: the obstacle data puts tile
        // 3 at row 1, column 1.
        var body = layers.Length > 0 ? string.Concat(layers) : string.Concat(
            Layer("Obstacle", "1,0,2,\n0,3,0"), Layer("Floor1", "2,0,0,0,0,0"), Layer("Floor2", "0,0,0,0,0,0"),
            Layer("Floor3", "0,0,0,0,0,3"), Layer("Cost0", "3,0,0,0,0,1"), Layer("Cost1", "1,1,1,1,1,1"));
        var map = $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <map version="1.10" tiledversion="1.10.2" orientation="orthogonal" renderorder="right-down" width="3" height="2" tilewidth="32" tileheight="32" nextobjectid="1">
             <tileset firstgid="1" source="{tileSetSource}"/>
             {body}
            </map>
            """;
        var path = Path.Combine(folder, "map.tmx");
        File.WriteAllText(path, map);
        return path;
    }

    (TmxStaticHandler Handler, bool Raised) Read(string path)
    {
        var handler = new TmxStaticHandler(folder + Path.DirectorySeparatorChar);
        var raised = false;
        // The callback is set before loading because the flag is read as soon as Load returns.
        handler.OnResult = () => raised = true;
        handler.Load(path);
        return (handler, raised);
    }

    [Fact]
    public void Each_floor_gets_the_property_and_cost_of_its_tiles_and_the_cost_layer_overwrites_the_obstacles()
    {
        var (map, raised) = Read(Map());
        Assert.True(raised);

        // Obstacle tile 1 is id 0 (property 1, cost 50), but the cost layer's tile 3 (cost 9) lies over it.
        Assert.Equal((1, 9), (map.GetProperty(0, 0, 0), map.GetCost(0, 0, 0)));
        // Number 2 is tile id 1, which has property 7 but no cost, and such a tile is expected to
        // cost 100.
        Assert.Equal((7, 100), (map.GetProperty(0, 0, 2), map.GetCost(0, 0, 2)));
        // Tile id 2 has no property, so that stays 0, while its last cost of 9 applies.
        Assert.Equal((0, 9), (map.GetProperty(0, 1, 1), map.GetCost(0, 1, 1)));
        // No obstacle lies here; both values come from the cost layer's tile 1.
        Assert.Equal((1, 50), (map.GetProperty(0, 1, 2), map.GetCost(0, 1, 2)));
        // A cell empty in both layers has property 0 and cost 10.
        Assert.Equal((0, 10), (map.GetProperty(0, 0, 1), map.GetCost(0, 0, 1)));
        Assert.Equal((7, 100), (map.GetProperty(1, 0, 0), map.GetCost(1, 0, 0)));
        Assert.Equal(9, map.GetCost(3, 1, 2));

        // The "Cost1" layer is not among those read, so floor 1 keeps only its own tile.
        Assert.Equal(10, map.GetCost(1, 0, 1));
    }

    [Theory]
    [InlineData("OBSTACLE", 1)]
    [InlineData("walls", 0)]
    public void Only_the_obstacle_tile_set_gives_tiles_whatever_its_case(string name, int property) =>
        Assert.Equal(property, Read(Map(tileSetName: name)).Handler.GetProperty(0, 0, 0));

    [Fact]
    public void A_source_that_is_no_tile_set_file_and_data_that_is_not_csv_give_no_tiles()
    {
        // The source lacks the .tsx ending. Loading still completes, but the obstacle number finds
        // no tile, so the cell reads as empty.
        var (map, raised) = Read(Map(tileSetSource: "obstacle"));
        Assert.True(raised);
        Assert.Equal((0, 10), (map.GetProperty(0, 0, 0), map.GetCost(0, 0, 0)));

        // Base64 data is passed over rather than decoded. The other layers hold a single 0, which
        // shows that data shorter than the grid is accepted.
        var encoded = Map(layers: [Layer("Obstacle", "AQAAAA==", "base64"), Layer("Floor1", "0"), Layer("Floor2", "0"), Layer("Floor3", "0"), Layer("Cost0", "0")]);
        var (base64, done) = Read(encoded);
        Assert.True(done);
        Assert.Equal((0, 10), (base64.GetProperty(0, 0, 0), base64.GetCost(0, 0, 0)));
    }

    [Fact]
    public void A_missing_layer_a_flipped_or_empty_tile_or_a_document_type_fails_the_whole_load_without_a_result()
    {
        // All the loads below share this flag, so a result from any one of them would fail the
        // last assertion.
        var raised = false;
        void Load(string path)
        {
            var handler = new TmxStaticHandler(folder + Path.DirectorySeparatorChar) { OnResult = () => raised = true };
            handler.Load(path);
        }

        // The obstacle layer alone is not enough, since the floor and cost layers are looked up by
        // name.
        Assert.Throws<KeyNotFoundException>(() => Load(Map(layers: [Layer("Obstacle", "1,0,0,0,0,0")])));
        // Tiled marks a horizontal flip in the top bit: 2147483649 is 2147483648 + 1, a flipped
        // tile 1, and is too large for an int.
        var flipped = Map(layers: [Layer("Obstacle", "2147483649,0,0,0,0,0"), Layer("Floor1", "0"), Layer("Floor2", "0"), Layer("Floor3", "0"), Layer("Cost0", "0")]);
        Assert.Throws<OverflowException>(() => Load(flipped));
        // The gap between the two commas is an empty entry, which does not parse as a number.
        Assert.Throws<FormatException>(() => Load(Map(layers: [Layer("Obstacle", "1,,0"), Layer("Floor1", "0"), Layer("Floor2", "0"), Layer("Floor3", "0"), Layer("Cost0", "0")])));

        var path = Path.Combine(folder, "entity.tmx");
        File.WriteAllText(path, """<?xml version="1.0"?><!DOCTYPE map [<!ENTITY x SYSTEM "file:///etc/passwd">]><map>&x;</map>""");
        // The document type itself is refused, so the entity is not expanded into the map.
        Assert.Throws<XmlException>(() => Load(path));
        Assert.False(raised);
    }
}
