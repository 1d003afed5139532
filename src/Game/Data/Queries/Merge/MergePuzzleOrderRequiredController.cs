using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Lists the items that a merge order asks for.</summary>
[Controller(EController.MergePuzzleOrderItemController)]
public sealed class MergePuzzleOrderRequiredController : DataController<MergePuzzleOrderRequired>
{
    Dictionary<int, List<MergePuzzleOrderRequiredDef>> orders = [];

    public List<MergePuzzleOrderRequiredDef> Get(int orderId) =>
        orders.GetValueOrDefault(orderId)
        ?? throw new KeyNotFoundException($"Key {orderId} not found in MergePuzzleOrderItemDef dictionary.");

    protected override void OnInit(FileManager fileManager) => orders = Table.Rows.ToGroups(required => required.OrderId);
}
