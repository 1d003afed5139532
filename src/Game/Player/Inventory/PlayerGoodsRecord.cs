using Game.User.Records;

namespace Game.User.Inventory;

/// <summary>The storehouse: a count per goods id. A row that reaches 0 stays.</summary>
[RecordKey(RecordKeys.Goods)]
public sealed class PlayerGoodsRecord : PlayerRecord<PlayerGoodsDef>, IUserRepository<PlayerGoodsDef>
{
    /// <summary>The row of a goods id, which is added empty when the player never held any.</summary>
    public override PlayerGoodsDef GetDef(int goodsId)
    {
        if (Lookup(goodsId) is { } goods)
            return goods;
        goods = PlayerGoodsDef.Create(0, goodsId, 0);
        Hold(goods);
        return goods;
    }

    /// <summary>The count held, without adding a row.</summary>
    public int CountOf(int goodsId) => Lookup(goodsId)?.CountValue ?? 0;

    public bool IsEnough(int goodsId, int count) => Lookup(goodsId) is { } goods && goods.CountValue >= count;
}

/// <summary>One kind of goods in the storehouse.</summary>
public sealed class PlayerGoodsDef : PlayerRow, ISimulatorProtoObj
{
    public int Id { get; set; }

    public int GoodsId { get; set; }

    public int CountValue { get; set; }

    public override int Key => GoodsId;

    public static PlayerGoodsDef Create(int id, int goodsId, int count) =>
        new() { Id = id, GoodsId = goodsId, CountValue = count };

    public int Decrease() => --CountValue;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        GoodsId = obj.IntDict["gid"];
        CountValue = obj.IntDict["c"];
    }

    public ProtoObj ConvertToProtoObj() => new() { IntDict = { ["id"] = Id, ["gid"] = GoodsId, ["c"] = CountValue } };
}
