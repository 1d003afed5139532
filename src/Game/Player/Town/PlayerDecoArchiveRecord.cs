/*
 * Keeps one row per goods id with the number in storage. Taking out the last one leaves the row
 * with a Count of 0, so finding a key does not prove that there is stock.
 */
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The decorations in storage, by goods id.</summary>
[RecordKey(RecordKeys.StoredDecorations)]
public sealed class PlayerDecoArchiveRecord : PlayerRecord<PlayerDecoArchiveDef>
{
    public Dictionary<int, PlayerDecoArchiveDef> Get() => Dict;

    public PlayerDecoArchiveDef GetByGoodsId(int goodsId) => GetDef(goodsId);

    /// <summary>
    /// False both for a goods id without a row and for a row that has run down to 0.
    /// </summary>
    public bool IsEnough(int goodsId) => Dict.TryGetValue(goodsId, out var stored) && stored.Count > 0;
}

/// <summary>How many of one decoration are stored.</summary>
public sealed class PlayerDecoArchiveDef : PlayerRow
{
    public int Id { get; set; }

    public int GoodsId { get; set; }

    public int Count { get; set; }

    public override int Key => GoodsId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        GoodsId = obj.IntDict["gid"];
        Count = obj.IntDict["c"];
    }
}
