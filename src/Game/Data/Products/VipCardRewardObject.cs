namespace Game.Data.Products;

/// <summary>One goods of a VIP card's reward.</summary>
public sealed class VipCardRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int RewardId { get; } = row.Int("reward_id");
}

/// <summary>The rewards of VIP cards, by reward id.</summary>
[Table(Def.VipCardRewardObject, "vip_card_reward")]
public sealed class VipCardRewardObject : GroupedTable<VipCardRewardDef>
{
    protected override VipCardRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(VipCardRewardDef reward) => reward.RewardId;
}
