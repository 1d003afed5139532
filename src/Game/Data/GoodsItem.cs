/*
 * Holds a mutable goods id, count and cell, built from plain values or from a server-style keyed
 * object.
 */
namespace Game.Data;

/// <summary>An amount of one goods.</summary>
public sealed class GoodsItem(int goodsId = 0, int count = 0, int cell = 0) : IGoodsItem
{
    public int GoodsId { get; set; } = goodsId;
    public int GoodsCount { get; set; } = count;
    public int Cell { get; set; } = cell;

    public static GoodsItem Create(int goodsId, int count, int cell) => new(goodsId, count, cell);

    /// <summary>
    /// Only "d0" may be absent, which gives cell 0; "gid" and "c" have no fallback.
    /// </summary>
    public static GoodsItem Create(ProtoObj obj) =>
        new(obj.IntDict["gid"], obj.IntDict["c"], obj.IntDict.GetValueOrDefault("d0"));

    public void Copy(GoodsItem entity) => (GoodsId, GoodsCount, Cell) = (entity.GoodsId, entity.GoodsCount, entity.Cell);
}
