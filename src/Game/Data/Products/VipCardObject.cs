/*
 * Describes the cards that pay out over a number of days and keeps them by id. A card names one
 * goods and count directly, and through its reward id also a group of further reward rows.
 */
namespace Game.Data.Products;

/// <summary>A card that pays out rewards for a number of days.</summary>
public sealed class VipCardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Price { get; } = row.Int("price");
    public int ProductId { get; } = row.Ref(Def.StoreProductObject, "product_id");
    public int Days { get; } = row.Int("days");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    /// <summary>
    /// Several reward rows may share this id.
    /// </summary>
    public int RewardId { get; } = row.Ref(Def.VipCardRewardObject, "reward_id");

    /// <summary>
    /// Goes with the card's id to the payment step, as ids alone can repeat between tables.
    /// </summary>
    public int Locale => PaymentKind.VipCard;
}

/// <summary>The VIP cards, by id.</summary>
[Table(Def.VipCard, "vip_card")]
public sealed class VipCardObject : KeyedTable<VipCardDef>
{
    protected override VipCardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(VipCardDef card) => card.Id;
}
