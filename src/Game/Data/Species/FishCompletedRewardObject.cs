namespace Game.Data.Species;

/// <summary>One goods of a fish's harvest.</summary>
public class FishCompletedRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");

    /// <summary>The goods id of the fish.</summary>
    public int RewardId { get; } = row.Goods("reward_id");
    public int Cell { get; } = row.Int("cell");
    public int CountValue { get; } = row.Int("count_value");
    public int Probability { get; } = row.Int("probability");

    public override string ToString() =>
        $"Id: {Id}, RewardId: {RewardId}, GoodsId: {GoodsId}, CountValue: {CountValue}, Cell: {Cell}, Probability: {Probability}";
}

/// <summary>The harvests in the player's own aquariums, by fish.</summary>
[Table(Def.FishCompletedReward, "fish_completed_reward")]
public sealed class FishCompletedRewardObject : GroupedTable<FishCompletedRewardDef>
{
    protected override FishCompletedRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(FishCompletedRewardDef reward) => reward.RewardId;

    /// <summary>How much of one goods a harvest holds.</summary>
    public int GetValue(int rewardId, int goodsId) =>
        Get(rewardId).Where(reward => reward.GoodsId == goodsId).Sum(reward => reward.CountValue);
}
