using Game.Data.Leaderboards;

namespace Game.Data.WorldTravel;

/// <summary>The daily rewards of the world tour.</summary>
[Table(Def.WorldTravelDailyRewardObject, "def_world_travel_daily_reward", wrapsIntegers: true)]
public sealed class WorldTravelDailyRewardObject : KeyedGroupTable<WorldTravelDailyRewardDef>
{
    protected override WorldTravelDailyRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(WorldTravelDailyRewardDef def) => def.Id;

    protected override int GroupOf(WorldTravelDailyRewardDef def) => def.Attachment;
}

/// <summary>The goods of one daily reward.</summary>
public sealed class WorldTravelDailyRewardDef(TableRow row) : AttachmentDef(row);
