using Game.User.Records;

namespace Game.User.Inventory;

/// <summary>The player's currencies: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.Wallet)]
public sealed class PlayerWallet : PlayerRecord<PlayerWalletDef>;

/// <summary>The amount held of each currency. An update carries only the currencies that changed.</summary>
public sealed class PlayerWalletDef : PlayerRow, ISimulatorProtoObj
{
    static readonly (string Key, int GoodsId)[] Currencies =
    [
        ("g", 900000001), ("m", 900000002), ("s", 900000003), ("fc", 900000004),
        ("si", 900000005), ("ac", 900000006), ("cp", 900000007), ("vc", 900000008),
    ];

    readonly Dictionary<int, int> amounts = [];

    /// <summary>The currencies the player has ever had any of: those that the displays redraw after a change.</summary>
    public Dictionary<int, bool> Dirties { get; } = [];

    public override int Key => OwnId;

    public int GetByGoodsId(int goodsId) => amounts.GetValueOrDefault(goodsId);

    public void SetByGoodsId(int goodsId, int amount) => amounts[goodsId] = amount;

    public override void Parse(ProtoObj obj)
    {
        foreach (var (key, goodsId) in Currencies)
        {
            if (!obj.IntDict.TryGetValue(key, out var amount))
                continue;
            amounts[goodsId] = amount;
            if (amount > 0)
                Dirties[goodsId] = true;
        }
    }

    public ProtoObj ConvertToProtoObj()
    {
        var obj = new ProtoObj();
        foreach (var (key, goodsId) in Currencies)
            obj.IntDict[key] = GetByGoodsId(goodsId);
        return obj;
    }
}
