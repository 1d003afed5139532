using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The daily reward steps of each region.</summary>
[Controller(EController.WorldTravelDailyRewardConditionalController)]
public sealed class WorldTravelDailyRewardConditionalController : DataController<WorldTravelDailyRewardConditionalObject>
{
    Dictionary<int, Dictionary<int, WorldTravelDailyRewardConditionalDef>> steps = [];

    public Dictionary<int, WorldTravelDailyRewardConditionalDef> GetByRegion(int region) => steps[region];

    public bool ContainsRegion(int region) => steps.ContainsKey(region);

    public WorldTravelDailyRewardConditionalDef GetByRegionAndOrderId(int region, int orderId) => steps[region][orderId];

    protected override void OnInit(FileManager fileManager) => steps = Table.ToNested(def => def.Region, def => def.OrderId);
}
