using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>The daily reward steps of each region.</summary>
[Controller(EController.WorldTravelDailyRewardConditionalController)]
public sealed class WorldTravelDailyRewardConditionalController : DataController<WorldTravelDailyRewardConditionalObject>
{
    RowPairs steps = new();

    /// <summary>A new dictionary of the region's steps by order id.</summary>
    public Dictionary<int, WorldTravelDailyRewardConditionalDef> GetByRegion(int region) =>
        steps.Typed<WorldTravelDailyRewardConditionalDef>(region);

    public bool ContainsRegion(int region) => steps.Contains(region);

    public WorldTravelDailyRewardConditionalDef GetByRegionAndOrderId(int region, int orderId) =>
        (WorldTravelDailyRewardConditionalDef)steps.Get(region, orderId);

    /// <summary>Whether a step of the region passes the test; false for a region without steps.</summary>
    public bool AnyInRegion(int region, Func<WorldTravelDailyRewardConditionalDef, bool> test)
    {
        if (!steps.Contains(region))
            return false;

        foreach (var step in steps.Under(region))
        {
            if (test((WorldTravelDailyRewardConditionalDef)step!))
                return true;
        }

        return false;
    }

    protected override void OnInit(FileManager fileManager)
    {
        RowPairs pairs = new();
        for (var place = 0; place < Table.Count; place++)
        {
            var step = Table.RowAt(place);
            pairs.Add(step.Region, step.OrderId, step);
        }

        steps = pairs;
    }
}
