/*
 * Reads an order's rows from the table's groups by order id; an order without a group throws
 * KeyNotFoundException instead of giving an empty list.
 */
using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Lists the items that a merge order asks for.</summary>
[Controller(EController.MergePuzzleOrderItemController)]
public sealed class MergePuzzleOrderRequiredController : DataController<MergePuzzleOrderRequired>
{
    public List<MergePuzzleOrderRequiredDef> Get(int orderId) =>
        Table.Groups.GetValueOrDefault(orderId)
        ?? throw new KeyNotFoundException($"Key {orderId} not found in MergePuzzleOrderItemDef dictionary.");
}
