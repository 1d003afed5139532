using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The daily rewards of the world tour.</summary>
[Controller(EController.WorldTravelDailyRewardController)]
public sealed class WorldTravelDailyRewardController : DataController<WorldTravelDailyRewardObject>
{
    public Dictionary<int, List<WorldTravelDailyRewardDef>> Dict => Table.Groups;

    /// <summary>The first reward of the group.</summary>
    public WorldTravelDailyRewardDef Get(int attachment) => Table.GetGroup(attachment)[0];
}
