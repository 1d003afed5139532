namespace Game.Data.WorldTravel;

/// <summary>The daily reward steps of the world tour.</summary>
[Table(Def.WorldTravelDailyRewardConditionalObject, "def_world_travel_daily_reward_conditional", wrapsIntegers: true)]
public sealed class WorldTravelDailyRewardConditionalObject : KeyedTable<WorldTravelDailyRewardConditionalDef>
{
    protected override WorldTravelDailyRewardConditionalDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(WorldTravelDailyRewardConditionalDef def) => def.Id;
}

/// <summary>One step of a region and the score it needs.</summary>
public sealed class WorldTravelDailyRewardConditionalDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Region { get; } = row.Int("region");
    public int OrderId { get; } = row.Int("order_id");
    public int RequiredScore { get; } = row.Int("required_score");
    public int Attachment { get; } = row.Ref(Def.WorldTravelDailyRewardObject, "attachment");
}
