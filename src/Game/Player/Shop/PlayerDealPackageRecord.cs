using Game.User.Records;

namespace Game.User.Shop;

/// <summary>How often each deal package was bought, by package id.</summary>
[RecordKey(RecordKeys.DealLog)]
public sealed class PlayerDealPackageRecord : PlayerRecord<PlayerDealPackageDef>;

/// <summary>The purchases of one package.</summary>
public sealed class PlayerDealPackageDef : PlayerRow
{
    public int DealPackageId { get; set; }

    public int Count { get; set; }

    public override int Key => DealPackageId;

    public override void Parse(ProtoObj obj)
    {
        if (!obj.IntDict.ContainsKey("id"))
        {
            Log.Error("Check for package rows that do not match");
            return;
        }

        DealPackageId = obj.IntDict["id"];
        Count = obj.IntDict["c"];
    }
}
