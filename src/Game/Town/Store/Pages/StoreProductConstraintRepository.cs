/*
 * Looks up the limit bands of one store row, and throws for an unknown row rather than returning
 * an empty list.
 */
using Game.Data.Store;

namespace Game.Town.Store.Pages;

/// <summary>The ownership limits of the store's rows.</summary>
public sealed class StoreProductConstraintRepository(StoreProductConstraintObject table)
{
    public List<StoreProductConstraintDef> GetByStoreDefId(int storeDefId) => table.ContainsKey(storeDefId)
        ? table.GetById(storeDefId)
        : throw new ArgumentException($"not found by storeDefId:{storeDefId}", nameof(storeDefId));
}
