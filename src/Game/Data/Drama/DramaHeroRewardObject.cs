/*
 * Turns reward rows into records that can be found by their own id or gathered by reward group. A
 * story card in DramaHeroStoryboardDef carries the group number in RewardGroupId, so one card can
 * lead to several rewards.
 */
namespace Game.Data.Drama;

/// <summary>The rewards of story cards.</summary>
[Table(Def.DramaHeroRewardObject, "def_drama_hero_reward")]
public sealed class DramaHeroRewardObject : KeyedGroupTable<DramaHeroRewardDef>
{
    protected override DramaHeroRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaHeroRewardDef def) => def.Id;

    protected override int GroupOf(DramaHeroRewardDef def) => def.RewardGroupId;
}

/// <summary>One reward of a story card.</summary>
public sealed class DramaHeroRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RewardGroupId { get; } = row.Int("reward_group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
