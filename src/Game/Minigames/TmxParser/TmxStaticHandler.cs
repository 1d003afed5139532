/*
 * Builds lookup tables of property and cost per floor and cell from the map that TmxParser reads.
 * Load starts the parser, whose callback runs ParseLayer to fill the tables and then calls
 * OnResult, all before Load returns. GetProperty and GetCost answer from those tables and fall
 * back to fixed values where no tile was built. The parsers also depend on the static helpers
 * here: ReadXml opens both kinds of file, Key names the cells, and CustomXmlNode reads the
 * attributes.
 */
using System.Globalization;
using System.Xml;
using Game.Minigames.TmxParser.Tmx;

namespace Game.Minigames.TmxParser;

/// <summary>
/// Reads the floor map: for each of four floors, a grid of what stands on each cell and what it costs to cross, taken
/// from the custom properties of the map's obstacle tiles.
/// </summary>
public sealed class TmxStaticHandler
{
    public const string MapPath = "Assets/Map/map.tmx";
    public const string Obstacle = "Obstacle";
    public const string TileSetName = "obstacle.tsx";
    /// <summary>
    /// The order matters. Obstacle and Cost0 share floor 0, and the first to build a cell sets its
    /// property while the later one replaces only the cost. The map must contain every layer
    /// listed, or ParseLayer throws.
    /// </summary>
    public static readonly IReadOnlyList<string> ParseLayerName = ["Obstacle", "Floor1", "Floor2", "Floor3", "Cost0"];

    /// <summary>
    /// For a cell whose tile states no cost; NoTileCost is for a cell where no tile was built.
    /// </summary>
    const int DefaultCost = 100;
    const int NoTileCost = 10;

    readonly Tmx.TmxParser _tmxParser;
    /// <summary>
    /// Floor index, then cell key, to the built cell.
    /// </summary>
    readonly Dictionary<int, Dictionary<string, TxTile>> _layerTileDict = [];

    public Action? OnResult { get; set; }

    /// <param name="folder">Where the map's tile sets lie.</param>
    public TmxStaticHandler(string folder = "Assets/Map/")
    {
        _tmxParser = new Tmx.TmxParser(folder);
        // ParseLayer comes first so that listeners find the tables filled. OnResult is looked up
        // when the callback runs, so it can be set any time before Load.
        _tmxParser.OnResult = _ =>
        {
            ParseLayer();
            OnResult?.Invoke();
        };
    }

    /// <summary>
    /// The separator keeps cells apart: row 1, column 12 gives "1_12" and row 11, column 2 gives
    /// "11_2".
    /// </summary>
    public static string Key(int row, int col) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", row, col);

    /// <summary>
    /// An unknown name also gives 0 and would be merged into the lowest floor.
    /// </summary>
    public static int ConvertLayerNameToIndex(string name) => name switch
    {
        "Obstacle" or "Cost0" => 0,
        "Floor1" or "Cost1" => 1,
        "Floor2" or "Cost2" => 2,
        "Floor3" or "Cost3" => 3,
        _ => 0,
    };

    public void Init() => Load(MapPath);

    public void Load(string path) => _tmxParser.Load(path);

    /// <summary>
    /// A result of 0 can mean either no tile or a tile whose property is 0.
    /// </summary>
    public int GetProperty(int layerIndex, int row, int col) =>
        _layerTileDict.TryGetValue(layerIndex, out var cells) && cells.TryGetValue(Key(row, col), out var tile) ? tile.Property : 0;

    public int GetCost(int layerIndex, int row, int col) =>
        _layerTileDict.TryGetValue(layerIndex, out var cells) && cells.TryGetValue(Key(row, col), out var tile) ? tile.Cost : NoTileCost;

    public void Print()
    {
        foreach (var (layerId, cells) in _layerTileDict)
        {
            foreach (var tile in cells.Values)
                Log.Info("print " + $"layerId:{layerId} row:{tile.Row} col:{tile.Col} property:{tile.Property}");
        }
    }

    void ParseLayer()
    {
        foreach (var name in ParseLayerName)
        {
            var layer = _tmxParser.GetTmxLayerByName(name);
            var index = ConvertLayerNameToIndex(name);
            if (!_layerTileDict.TryGetValue(index, out var cells))
                _layerTileDict[index] = cells = [];
            Log.Info("LayerName " + name);

            foreach (var tile in layer._txmTmxLayerData._tileDict.Values)
            {
                // Ids below 1 mark empty cells. These, and tiles the set does not describe, leave
                // no entry, so GetCost gives 10 for them unless another layer of the same floor
                // builds the cell.
                if (tile._gid < 1 || _tmxParser.FindTmxTileSetGid(tile._gid) is not { } tileSet)
                    continue;
                // The set uses local ids: global id 7 in a set that starts at 5 is tile 2.
                if (tileSet._tsxTileSet?.GetTsxTileById(tile._gid - tileSet._firstStageId) is not { } tsx)
                    continue;

                // Reset for each tile, so nothing carries over from the one before. If a name is
                // repeated, the last value counts.
                var (cost, property) = (DefaultCost, 0);
                foreach (var prop in tsx._tilePropertys._tilePropList)
                {
                    if (prop.Name == "property")
                        property = prop.GetValue();
                    else if (prop.Name == "cost")
                        cost = prop.GetValue();
                }

                var key = Key(tile._row, tile._col);
                // If Obstacle gave property 1 and cost 100, and Cost0 gives cost 30, the cell ends
                // with property 1 and cost 30. A second tile that states no cost sets it back to
                // 100.
                if (cells.TryGetValue(key, out var known))
                    known.Cost = cost;
                else
                    cells[key] = new TxTile { Row = tile._row, Col = tile._col, Property = property, Cost = cost, Rect = tile._rect };
            }
        }
    }

    /// <summary>Reads XML without a document type, so that a file can pull in nothing from elsewhere.</summary>
    public static XmlDocument ReadXml(string path)
    {
        // A file that declares a document type makes the load throw XmlException.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var stream = File.OpenRead(path);
        using var reader = XmlReader.Create(stream, settings);
        var document = new XmlDocument { XmlResolver = null };
        // Reads the whole file into memory, so the document stays usable after the reader and
        // stream are closed.
        document.Load(reader);
        return document;
    }
}

/// <summary>One built cell of a floor.</summary>
public sealed class TxTile
{
    public int Row { get; init; }
    public int Col { get; init; }
    public int Property { get; init; }
    /// <summary>
    /// Settable, unlike the rest, because a later layer of the same floor may replace it.
    /// </summary>
    public int Cost { get; set; }
    public Rect Rect { get; init; }

    public override string ToString() => $"Row:{Row}  Col:{Col}  Property:{Property}";
}

/// <summary>Reads the attributes of one XML node, with 0 or empty text for those that are absent.</summary>
public sealed class CustomXmlNode(XmlNode node)
{
    public XmlNode Node => node;

    /// <summary>
    /// Text and comment nodes have no attribute collection; they count as having no attributes.
    /// </summary>
    string? Attribute(string name) => node.Attributes?[name]?.Value;

    /// <summary>
    /// Only an absent attribute gives 0. One that is present but is not a whole number throws. The
    /// invariant culture keeps the reading the same on every machine.
    /// </summary>
    public int GetAttributeInt(string name) => Attribute(name) is { } value ? int.Parse(value, CultureInfo.InvariantCulture) : 0;

    public int GetAttributeInt(string element, string name) => node.Name == element ? GetAttributeInt(name) : 0;

    public double GetAttributeDouble(string name) =>
        Attribute(name) is { } value ? double.Parse(value, CultureInfo.InvariantCulture) : 0;

    public float GetAttributeFloat(string name) => Attribute(name) is { } value ? float.Parse(value, CultureInfo.InvariantCulture) : 0;

    public string GetAttributeString(string name) => Attribute(name) ?? "";

    /// <summary>
    /// True only when the attribute is absent; one written with empty text counts as present.
    /// </summary>
    public bool IsEmpty(string name) => Attribute(name) is null;
}
