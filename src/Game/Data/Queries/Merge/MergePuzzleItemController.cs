/*
 * Looks up merge items by id straight from the table, or by chain through an index on TableId that
 * OnInit builds and that is empty until then.
 */
using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Finds merge items by id, or by chain and level.</summary>
[Controller(EController.MergePuzzleItemController)]
public sealed class MergePuzzleItemController : DataController<MergePuzzleItem>
{
    Dictionary<int, List<MergePuzzleItemDef>> chains = [];

    public MergePuzzleItemDef GetById(int id) =>
        Table.GetOrDefault(id)
        ?? throw new KeyNotFoundException($"Key {id} not found in MergePuzzleItemDef dictionary.");

    /// <summary>
    /// Null both for an unknown chain and for a level that the chain lacks, whereas GetById throws.
    /// </summary>
    public MergePuzzleItemDef? Find(int tableId, int levelId) => GetListByTableId(tableId)?.Find(item => item.LevelId == levelId);

    public List<MergePuzzleItemDef>? GetListByTableId(int tableId) => chains.GetValueOrDefault(tableId);

    protected override void OnInit(FileManager fileManager) => chains = Table.ToGroups(item => item.TableId);
}
