namespace Game.Data.Species;

/// <summary>One goods of a fish's harvest in the guild aquarium.</summary>
public sealed class GuildFishCompletedRewardDef(TableRow row) : FishCompletedRewardDef(row);

/// <summary>The harvests in the guild aquarium, by fish.</summary>
[Table(Def.GuildFishCompletedReward, "guild_fish_completed_reward")]
public sealed class GuildFishCompletedRewardObject : GroupedTable<GuildFishCompletedRewardDef>
{
    protected override GuildFishCompletedRewardDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(GuildFishCompletedRewardDef reward) => reward.RewardId;
}
