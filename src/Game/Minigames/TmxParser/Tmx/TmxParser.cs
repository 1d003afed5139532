/*
 * Turns a TMX map file into layers and cells that can be looked up. Load has the XML read, then
 * walks the children of the map element and keeps the obstacle tile set and the layers named in
 * TmxStaticHandler.ParseLayerName. A layer's comma-separated ids become cells under row and column
 * keys, and FindTmxTileSetGid leads from a cell's global id back to its tile set. OnResult fires
 * at the end of Load, within the same call, so a listener must be set beforehand and can query the
 * parser at once.
 */
using System.Globalization;
using System.Xml;
using Game.Minigames.TmxParser.Tsx;

namespace Game.Minigames.TmxParser.Tmx;

/// <summary>One map file: its sizes, the obstacle tile set and the layers that are read.</summary>
public sealed class TmxParser(string folder)
{
    public string _version { get; private set; } = "";
    public string _tiledversion { get; private set; } = "";
    public string _orientation { get; private set; } = "";
    public string _renderorder { get; private set; } = "";
    public int _width { get; private set; }
    public int _height { get; private set; }
    public int _tilewidth { get; private set; }
    public int _tileheight { get; private set; }
    public int _nextobjectid { get; private set; }

    /// <summary>
    /// Stays in file order, which FindTmxTileSetGid relies on when it stops early.
    /// </summary>
    readonly List<TmxTileSet> _tmxTileSetList = [];
    readonly Dictionary<string, TmxLayer> _tmxLayerDict = [];

    public TmxObjectGroup _tmxObjectGroup { get; } = new();

    public Action<bool>? OnResult { get; set; }

    public IReadOnlyList<TmxTileSet> TileSets => _tmxTileSetList;

    /// <summary>
    /// A missing file or a malformed number throws before OnResult is called, so a failure shows as
    /// an exception and not as a false result. Nothing is cleared first: a second load that meets a
    /// layer name again throws, so use one parser for one map.
    /// </summary>
    public void Load(string path)
    {
        Parse(TmxStaticHandler.ReadXml(path));
        OnResult?.Invoke(true);
    }

    void Parse(XmlDocument document)
    {
        // With no map element the loop does nothing and the sizes stay 0. The fault then surfaces
        // later, when a layer is asked for by name.
        foreach (XmlNode map in document.GetElementsByTagName("map"))
        {
            var attributes = new CustomXmlNode(map);
            (_version, _tiledversion, _orientation, _renderorder) = (attributes.GetAttributeString("version"),
                attributes.GetAttributeString("tiledversion"), attributes.GetAttributeString("orientation"), attributes.GetAttributeString("renderorder"));
            (_width, _height, _tilewidth, _tileheight, _nextobjectid) = (attributes.GetAttributeInt("width"), attributes.GetAttributeInt("height"),
                attributes.GetAttributeInt("tilewidth"), attributes.GetAttributeInt("tileheight"), attributes.GetAttributeInt("nextobjectid"));

            // Looks at direct children, so a layer nested inside a group element is not reached.
            // Comments pass through here too; they have no attributes and match neither case.
            foreach (XmlNode child in map.ChildNodes)
            {
                var node = new CustomXmlNode(child);
                // The source has to occur within TileSetName: "obstacle.tsx" matches, while
                // "ground.tsx" is passed over without a warning.
                if (child.Name == "tileset" && !node.IsEmpty("source") && TmxStaticHandler.TileSetName.Contains(node.GetAttributeString("source"), StringComparison.Ordinal))
                {
                    var source = node.GetAttributeString("source");

                    // A source that is not a tile-set file would stand in the list without tiles.
                    if (!source.Contains(".tsx", StringComparison.Ordinal))
                    {
                        Log.Warning($"TmxParser: tile set {source} is not a tile-set file and is skipped");
                        continue;
                    }

                    // The first global id comes from the map, because the tile-set file numbers
                    // its tiles with local ids. The source is resolved against the folder given to
                    // the constructor, not against the path of the map.
                    _tmxTileSetList.Add(new TmxTileSet
                    {
                        _firstStageId = node.GetAttributeInt("firstgid"),
                        _source = source,
                        _tsxTileSet = TsxTileSet.Load(Path.Combine(folder, source)),
                    });
                }
                else if (child.Name == "layer" && TmxStaticHandler.ParseLayerName.Contains(node.GetAttributeString("name")))
                {
                    var layer = TmxLayer.Parse(child);
                    // Add throws on a second layer of the same name, so the names that are read
                    // must be unique within the map.
                    _tmxLayerDict.Add(layer.Name, layer);
                }
            }
        }
    }

    /// <summary>
    /// Throws KeyNotFoundException when the map had no such layer, or when its name is not in
    /// ParseLayerName.
    /// </summary>
    public TmxLayer GetTmxLayerByName(string name) => _tmxLayerDict[name];

    /// <summary>The tile set that holds a global tile id: the last one, in file order, that starts at or before it.</summary>
    public TmxTileSet? FindTmxTileSetGid(int gid)
    {
        // With sets starting at 1 and 101, id 50 gives the first, 150 the second and 0 gives null.
        // The end of a set is not tested, so id 9000 also gives the second; the lookup by local id
        // in TsxTileSet then decides whether such a tile exists.
        TmxTileSet? candidate = null;
        foreach (var tileSet in _tmxTileSetList)
        {
            if (tileSet._firstStageId <= gid)
                candidate = tileSet;
            else if (candidate is not null)
                break;
        }

        return candidate;
    }

    public override string ToString() =>
        $"version: {_version}, tiledversion:{_tiledversion}, orientation: {_orientation}renderorder: {_renderorder}, width: {_width}, " +
        $"height: {_height}, tilewidth: {_tilewidth}, tileheight: {_tileheight}, nextobjectid: {_nextobjectid}";
}

/// <summary>A tile set that the map refers to, and its tiles.</summary>
public sealed class TmxTileSet
{
    /// <summary>
    /// Subtract this from a cell's global id to get the id that the tile-set file uses.
    /// </summary>
    public int _firstStageId { get; init; }
    public string _source { get; init; } = "";
    public TsxTileSet? _tsxTileSet { get; init; }
}

/// <summary>One layer of the map.</summary>
public sealed class TmxLayer
{
    public string Name { get; private init; } = "";
    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>
    /// An absent attribute also reads as 0, so 0 does not prove that the map wrote it. The same
    /// goes for Opacity.
    /// </summary>
    public int Visible { get; private init; }
    public float Opacity { get; private init; }
    public string? Type => null;
    public TmxLayerData _txmTmxLayerData { get; private init; } = new("", 0);

    public static TmxLayer Parse(XmlNode element)
    {
        var node = new CustomXmlNode(element);
        var width = node.GetAttributeInt("width");
        // The data is taken from the first child element, whatever its name. If something else
        // stands first, such as a block of properties without a csv encoding, the layer ends up
        // with no cells.
        return new TmxLayer
        {
            Name = node.GetAttributeString("name"),
            Width = width,
            Height = node.GetAttributeInt("height"),
            Visible = node.GetAttributeInt("visible"),
            Opacity = node.GetAttributeFloat("opacity"),
            _txmTmxLayerData = element.FirstChild is { } data ? TmxLayerData.Parse(data, width) : new("", width),
        };
    }

    public TmxLayerTile GetTile(int row, int col) => GetTile(TmxStaticHandler.Key(row, col));

    /// <summary>
    /// Expects a key in the form that TmxStaticHandler.Key builds. A cell outside the layer throws,
    /// whereas an empty cell inside it is returned with the id 0 that the map wrote.
    /// </summary>
    public TmxLayerTile GetTile(string key)
    {
        if (_txmTmxLayerData._tileDict.TryGetValue(key, out var tile))
            return tile;
        Log.Error("TmxTile not found by " + key);
        throw new KeyNotFoundException(key);
    }

    public override string ToString() => $"name: {Name}, width:{Width}, height: {Height}visible: {Visible}, opacity: {Opacity}";
}

/// <summary>The tiles of a layer, read from its comma-separated data.</summary>
public sealed class TmxLayerData(string encoding, int width)
{
    public string Encoding => encoding;
    public int _width => width;
    public Dictionary<string, TmxLayerTile> _tileDict { get; } = [];

    public static TmxLayerData Parse(XmlNode element, int width)
    {
        var data = new TmxLayerData(new CustomXmlNode(element).GetAttributeString("encoding"), width);
        // Data in another encoding is not an error here: the layer just stays without cells.
        if (data.Encoding == "csv")
        {
            var pieces = element.InnerText.Split(',');
            for (var i = 0; i < pieces.Length; i++)
            {
                // NumberStyles.None accepts digits alone, so the line breaks between rows must be
                // trimmed off first. An empty piece, as after a trailing comma, throws
                // FormatException. An id above int.MaxValue throws OverflowException through
                // checked instead of turning negative.
                var gid = checked((int)uint.Parse(pieces[i].Trim(), NumberStyles.None, CultureInfo.InvariantCulture));
                // Cells run row by row from the top left: with a width of 20, piece 45 lands in
                // row 2, column 5. A width of 0 would divide by zero, so all pieces then go into
                // row 0.
                var (row, col) = width == 0 ? (0, i) : (i / width, i % width);
                data._tileDict[TmxStaticHandler.Key(row, col)] = new TmxLayerTile { _gid = gid, _row = row, _col = col };
            }
        }

        Log.Info("TmxLayerData " + data);
        return data;
    }

    public override string ToString() => $"encoding: {Encoding}, width: {_width}";
}

/// <summary>One cell of a layer: the global id of its tile.</summary>
public sealed class TmxLayerTile
{
    public int _gid { get; init; }
    public int _row { get; init; }
    public int _col { get; init; }
    public Rect _rect { get; init; }

    public override string ToString() => $"gid: {_gid}, row: {_row}, col: {_col}";
}

/// <summary>The objects of an object group, by id.</summary>
public sealed class TmxObjectGroup
{
    readonly Dictionary<int, TmxObjecct> objects = [];

    public void Parse(XmlNode element, int tileWidth, int tileHeight)
    {
        foreach (XmlNode child in element.ChildNodes)
        {
            if (child.Name != "object")
                continue;
            var found = TmxObjecct.Parse(child);
            // A repeated id replaces the earlier object. Objects without an id all read as 0 and
            // so replace one another.
            objects[found._id] = found;
        }
    }

    /// <summary>
    /// Throws for an unknown id; ask ContainsKey first when the id may be missing.
    /// </summary>
    public TmxObjecct GetTmxObjecct(int id) => objects[id];

    public bool ContainsKey(int id) => objects.ContainsKey(id);
}

/// <summary>One object of a group: its place, its size and its properties.</summary>
public sealed class TmxObjecct
{
    public int _id { get; private init; }
    /// <summary>
    /// Place and size must be written as whole numbers: a value such as 12.5 throws FormatException
    /// during the parse.
    /// </summary>
    public int _x { get; private init; }
    public int _y { get; private init; }
    public int _width { get; private init; }
    public int _height { get; private init; }
    public List<TmxObjectPropertys> Properties { get; } = [];

    public static TmxObjecct Parse(XmlNode element)
    {
        var node = new CustomXmlNode(element);
        var found = new TmxObjecct
        {
            _id = node.GetAttributeInt("id"),
            _x = node.GetAttributeInt("x"),
            _y = node.GetAttributeInt("y"),
            _width = node.GetAttributeInt("width"),
            _height = node.GetAttributeInt("height"),
        };
        // Each properties element becomes its own block, so a name may occur once in each block of
        // the list.
        foreach (XmlNode child in element.ChildNodes)
        {
            if (child.Name == "properties")
                found.Properties.Add(TmxObjectPropertys.Parse(child));
        }

        return found;
    }
}

/// <summary>A block of an object's properties, by name; the first of a name counts.</summary>
public sealed class TmxObjectPropertys
{
    public Dictionary<string, TmxObjProperty> Properties { get; } = [];

    public static TmxObjectPropertys Parse(XmlNode element)
    {
        var block = new TmxObjectPropertys();
        foreach (XmlNode child in element.ChildNodes)
        {
            // Skips comments, which would otherwise be stored as a property with an empty name.
            if (child.NodeType != XmlNodeType.Element)
                continue;
            var node = new CustomXmlNode(child);
            var name = node.GetAttributeString("name").Trim();
            // The value is parsed before TryAdd looks at the name, so text that is not a whole
            // number, such as "true", throws even for a repeated name that would be dropped.
            block.Properties.TryAdd(name, new TmxObjProperty(name, node.GetAttributeString("type").Trim(), node.GetAttributeInt("value")));
        }

        return block;
    }
}

/// <summary>One property of an object.</summary>
public sealed record TmxObjProperty(string _name, string _type, int _value);
