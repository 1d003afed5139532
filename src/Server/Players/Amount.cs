namespace Server.Players;

/// <summary>So many of one goods. For a fish, <paramref name="Cell"/> says that pieces are counted, not whole fish.</summary>
public readonly record struct Amount(int GoodsId, int Count, bool Cell = true)
{
    /// <summary>Reads the columns that nearly every reward and price row has.</summary>
    public static Amount Of(TableRow row) => new(row["goods_id"], row["count_value"], !row.Has("cell") || row["cell"] != 0);

    /// <summary>A reward list, as sent under "rd".</summary>
    public static ProtoObj ToWire(IEnumerable<Amount> amounts) => ProtoObj.OfRows(amounts.Select(amount => amount.ToWire()));

    public ProtoObj ToWire() => new() { IntDict = { ["gid"] = GoodsId, ["c"] = Count, ["d0"] = Cell ? 1 : 0 } };

    /// <exception cref="Refusal">The product does not fit.</exception>
    public Amount Times(int factor) =>
        (long)Count * factor is >= 0 and <= int.MaxValue ? this with { Count = Count * factor } : throw Refusal.BadRequest;

    /// <summary>The count in the units that are held: a whole fish arrives as the pieces that hatch it.</summary>
    internal int Units(TableSet tables) =>
        Cell || !GoodsConverter.IsFish(GoodsId) ? Count : Times(tables["fish_def"].Get("goods_id", GoodsId)["cell"]).Count;
}
