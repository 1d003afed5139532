namespace Game.Minigames.TileMatch;

/// <summary>
/// One tile of a board, at its layer and its place in half tiles. It is free while no tile of a higher layer that is
/// still on the board overlaps it; a tile taken into the collector leaves the board until an undo brings it back.
/// </summary>
public sealed class RaisedTile : Component, IPressHandler
{
    public const float Width = 62;
    public const float Height = 70;

    readonly RaisedSmartPoint cover = new();
    RaisedTileStatusController? status;

    public int LayerId { get; set; }
    public required int Index { get; init; }
    public required int Row { get; init; }
    public required int Col { get; init; }
    public int GoodsId { get; set; }

    /// <summary>The symbol's picture, and the shade over a covered tile.</summary>
    public required Image enableGo { get; init; }
    public required Node disableGo { get; init; }
    public required Node sp { get; init; }

    /// <summary>Free: no higher tile on the board overlaps it.</summary>
    public bool Active => Status.Active;

    RaisedTileStatusController Status => status ??= new RaisedTileStatusController(Node, enableGo.Node, disableGo);

    public bool IsShow => Node.Active;

    public int Cover => cover.Value;

    public Action<RaisedTile>? Pressed { get; set; }

    public static RaisedTile Build(int layer, int index, int col, int row)
    {
        var picture = Ui.Image().Named("Symbol").Size(46).At(Anchor.Center, 0, 4);
        var shade = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.45f), 12)).Named("Covered").Float().Inactive();
        var spark = Ui.Icon("ui/star", 20).Named("Spark").At(Anchor.TopRight, -4, -4).Inactive();
        var face = Ui.Shape(new ShapeStyle(Theme.Paper, Theme.Inset.Darker(.12f), 12) { Outline = Theme.Ink, OutlineWidth = 2, Lip = 6, Shadow = 3 },
                picture, shade, spark)
            .Named($"Tile{layer}_{index}").Size(Width, Height).At(Anchor.TopLeft, col * Width / 2, -row * Height / 2);
        face.Node.Get<Shape>().Hittable = true;
        return face.Node.Add(new RaisedTile { Index = index, Col = col, Row = row, LayerId = layer, enableGo = picture, disableGo = shade, sp = spark });
    }

    /// <summary>Whether two tiles overlap: less than a whole tile apart each way.</summary>
    public bool Overlaps(RaisedTile other) => Math.Abs(Col - other.Col) < 2 && Math.Abs(Row - other.Row) < 2;

    public void Wake()
    {
        cover.Reset();
        SetFree(true);
        sp.Active = false;
    }

    /// <summary>A higher tile came to overlap this one.</summary>
    public void AddCover()
    {
        cover.Add();
        SetFree(false);
    }

    /// <summary>A higher tile that overlapped this one left the board.</summary>
    public void RemoveCover()
    {
        if (cover.Remove() == 0)
            SetFree(true);
    }

    /// <summary>Showing a tile free also brings it back onto the board.</summary>
    public void SetFree(bool free) => Status.SetFree(free);

    public void SetSymbol(int goodsId, Sprite? picture)
    {
        GoodsId = goodsId;
        enableGo.Sprite = picture;
    }

    public void OnPress(PointerEvent pointer) => Pressed?.Invoke(this);
}

/// <summary>How many higher tiles cover a tile; it never falls below 0.</summary>
public sealed class RaisedSmartPoint
{
    public int Value { get; private set; }

    public void Add() => Value++;

    /// <returns>The count after the removal.</returns>
    public int Remove() => Value = Math.Max(Value - 1, 0);

    public void Reset() => Value = 0;
}

/// <summary>Shows a tile free or covered; showing it free also brings it back onto the board.</summary>
public sealed class RaisedTileStatusController(Node tile, Node enablePicture, Node disablePicture)
{
    public bool Active { get; private set; } = true;

    public void SetFree(bool free)
    {
        Active = free;
        enablePicture.Active = true;
        disablePicture.Active = !free;
        if (free)
            tile.Active = true;
    }
}
