/*
 * Holds one offer as From reads it from a protocol object, and lets a kept offer take over the
 * values of a newer one through CopyFrom. The setters are private, so an offer changes in no other
 * way.
 */
namespace Game.Trade.Stall.Market;

/// <summary>One offer of the market: goods on sale in a seller's stall.</summary>
public sealed class StorePromotionItemDef
{
    public int Id { get; private set; }

    /// <summary>The seller.</summary>
    public int NinId { get; private set; }

    public string Nickname { get; private set; } = "";

    public int GoodsId { get; private set; }

    public int Cost { get; private set; }

    public int CurrencyId { get; private set; }

    public string SocialId { get; private set; } = "";

    public int Count { get; private set; }

    public int AvatarId { get; private set; }

    public static StorePromotionItemDef From(ProtoObj obj)
    {
        var (numbers, texts) = (obj.IntDict, obj.StrDict);
        return new StorePromotionItemDef
        {
            Id = numbers["id"],
            NinId = numbers["nd"],
            Nickname = texts["nk"],
            GoodsId = numbers["gid"],
            Cost = numbers["v"],
            CurrencyId = numbers["d0"],
            SocialId = texts["d1"],
            Count = numbers["c"],
            AvatarId = numbers["at"],
        };
    }

    /// <summary>
    /// Id is left out: StorePromotionItem files the kept offer under it and calls this once the ids
    /// have matched. A new property has to be added here as well as in From.
    /// </summary>
    public void CopyFrom(StorePromotionItemDef other) =>
        (NinId, Nickname, GoodsId, Cost, CurrencyId, SocialId, Count, AvatarId) =
        (other.NinId, other.Nickname, other.GoodsId, other.Cost, other.CurrencyId, other.SocialId, other.Count, other.AvatarId);
}
