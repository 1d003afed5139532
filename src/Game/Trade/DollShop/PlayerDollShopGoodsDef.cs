using Game.User.Records;

namespace Game.Trade.DollShop;

/// <summary>The five cells of one aquarium kind's shop. Each comes as three numbers: the fish, the count and the lost.</summary>
public sealed class PlayerDollShopGoodsDef : PlayerRow
{
    public int AquariumGoodsId { get; private set; }

    public IReadOnlyList<DollShopGoodsObject> Cells { get; } = [.. Enumerable.Range(0, DollShopExtension.Cells).Select(_ => new DollShopGoodsObject())];

    public override int Key => AquariumGoodsId;

    /// <summary>The fish still in a cell.</summary>
    public int GetSumById(int id) => Cells[id].Count - Cells[id].Consume;

    public void SetCountBySlotId(int id, int goodsId, int count) => (Cells[id].GoodsId, Cells[id].Count) = (goodsId, count);

    public bool Empty() => Cells.All(cell => cell.GoodsId <= 0);

    /// <summary>Copies into the cells that are held, so that views of them stay valid.</summary>
    public override void Parse(ProtoObj obj)
    {
        var ints = obj.IntDict;
        AquariumGoodsId = ints["gid"];
        for (var id = 0; id < Cells.Count; id++)
        {
            var cell = Cells[id];
            (cell.GoodsId, cell.Count, cell.Consume) = (ints[$"d{id * 3}"], ints[$"d{id * 3 + 1}"], ints[$"d{id * 3 + 2}"]);
        }
    }
}
