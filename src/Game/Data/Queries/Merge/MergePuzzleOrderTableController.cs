/*
 * Looks up a merge order by id in the table and turns a missing row into a KeyNotFoundException
 * that names the id.
 */
using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Finds merge orders.</summary>
[Controller(EController.MergePuzzleOrderTableController)]
public sealed class MergePuzzleOrderTableController : DataController<MergePuzzleOrderTable>
{
    public MergePuzzleOrderTableDef Get(int id) =>
        Table.GetOrDefault(id)
        ?? throw new KeyNotFoundException($"Key {id} not found in MergePuzzleOrderTableDef dictionary.");
}
