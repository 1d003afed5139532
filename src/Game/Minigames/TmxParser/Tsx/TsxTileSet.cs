/*
 * Loads a tile-set file and finds its tiles by local id. TsxTileSet.Load takes the header from the
 * first tileset element, then has TsxTile.Parse collect the custom properties of each tile in the
 * set named obstacle. Property values stay as XML until GetValue is called, which is when
 * TmxStaticHandler.ParseLayer turns them into costs and properties.
 */
using System.Globalization;
using System.Xml;

namespace Game.Minigames.TmxParser.Tsx;

/// <summary>A tile-set file: the obstacle tiles and their custom properties.</summary>
public sealed class TsxTileSet
{
    public string _name { get; private set; } = "";
    public int _tilewidth { get; private set; }
    public int _tileheight { get; private set; }
    public int _tilecount { get; private set; }
    public int _columns { get; private set; }

    /// <summary>
    /// Keyed by the id within this file, not by the global id that the map's cells hold.
    /// </summary>
    readonly Dictionary<int, TsxTile> _tsxTileDict = [];

    public static TsxTileSet Load(string fileName)
    {
        var set = new TsxTileSet();
        var document = TmxStaticHandler.ReadXml(fileName);
        // Without a tileset element the header keeps its defaults and the set stays empty.
        if (document.GetElementsByTagName("tileset") is [XmlNode first, ..])
        {
            var node = new CustomXmlNode(first);
            (set._name, set._tilewidth, set._tileheight, set._tilecount, set._columns) = (node.GetAttributeString("name"),
                node.GetAttributeInt("tilewidth"), node.GetAttributeInt("tileheight"), node.GetAttributeInt("tilecount"), node.GetAttributeInt("columns"));
        }

        foreach (XmlNode tileset in document.GetElementsByTagName("tileset"))
        {
            // The name inside the file decides, not the file name. A set with another name still
            // loads, but has no tiles, so every lookup gives null.
            if (!string.Equals(new CustomXmlNode(tileset).GetAttributeString("name"), "obstacle", StringComparison.OrdinalIgnoreCase))
                continue;
            foreach (XmlNode child in tileset.ChildNodes)
            {
                if (child.Name == "tile")
                {
                    var tile = TsxTile.Parse(child);
                    // Throws on a repeated id. A tile without an id counts as 0, so it clashes
                    // with a real tile 0.
                    set._tsxTileDict.Add(tile.Id, tile);
                }
            }
        }

        return set;
    }

    /// <summary>
    /// Null is an ordinary answer: the caller then leaves the cell unbuilt. Pass the global id less
    /// the set's first id.
    /// </summary>
    public TsxTile? GetTsxTileById(int id)
    {
        if (_tsxTileDict.TryGetValue(id, out var tile))
            return tile;
        Log.Info("[GetTsxTileById] not found by id " + id);
        return null;
    }

    public override string ToString() =>
        $"name: {_name}, tilewidth: {_tilewidth}, tileheight: {_tileheight}, tilecount: {_tilecount} ,columns: {_columns} ";
}

/// <summary>One tile of the set and its properties.</summary>
public sealed class TsxTile
{
    public int Id { get; private init; }
    public string? LayerName { get; init; }
    public TsxTilePropertys _tilePropertys { get; } = new();

    public static TsxTile Parse(XmlNode element)
    {
        // A tile without a properties element still gets an entry, with an empty list; ParseLayer
        // then builds its cell with property 0 and the default cost.
        var tile = new TsxTile { Id = new CustomXmlNode(element).GetAttributeInt("id") };
        foreach (XmlNode child in element.ChildNodes)
        {
            if (child.Name != "properties")
                continue;
            foreach (XmlNode property in child.ChildNodes)
            {
                if (property.Name == "property")
                    tile._tilePropertys._tilePropList.Add(new TsxTileProp(property));
            }
        }

        return tile;
    }
}

/// <summary>A tile's properties, in file order.</summary>
public sealed class TsxTilePropertys
{
    public List<TsxTileProp> _tilePropList { get; } = [];
}

/// <summary>One custom property of a tile.</summary>
public sealed class TsxTileProp(XmlNode element)
{
    /// <summary>
    /// Name and type are read once, at construction, while the value is parsed on each call of
    /// GetValue. A property that nobody asks for may therefore hold any text.
    /// </summary>
    public string Name { get; } = new CustomXmlNode(element).GetAttributeString("name");
    public string Type { get; } = new CustomXmlNode(element).GetAttributeString("type");
    public XmlNode Element => element;

    /// <summary>The value as a whole number; a property of another type gives 0.</summary>
    public int GetValue()
    {
        switch (Type)
        {
            case "int":
                // An absent value gives 0 here, but throws FormatException in the string case
                // below, where empty text reaches int.Parse.
                return new CustomXmlNode(element).GetAttributeInt("value");
            case "string":
                // Accepts a whole number typed as text, so "30" gives 30 and "high" throws.
                return int.Parse(new CustomXmlNode(element).GetAttributeString("value"), CultureInfo.InvariantCulture);
            default:
                Log.Error("none this type value= " + Type);
                // The caller takes this 0 as the stated value: a cost of type float ends as 0, not
                // as the default of 100.
                return 0;
        }
    }
}
