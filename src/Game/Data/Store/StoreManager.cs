/*
 * Fetches the table from FileManager on each call and keeps no rows itself.
 */
namespace Game.Data.Store;

/// <summary>The rows of the building store and of the departments.</summary>
public sealed class StoreManager : SingletonAbstract<StoreManager>
{
    public StoreDef GetStoreDef(int goodsId) => FileManager.Instance.Get<StoreDefObject>().GetStoreDefById(goodsId);

    /// <summary>
    /// Keyed by goods id; unreleased items are absent.
    /// </summary>
    public Dictionary<int, StoreDef> GetStoreDict() => FileManager.Instance.Get<StoreDefObject>().Dict;

    public DepartmentDef GetDepartmentObject(int goodsId) => FileManager.Instance.Get<DepartmentObject>().GetById(goodsId);

    /// <summary>
    /// Takes the department's goods id, under which its reward rows are grouped.
    /// </summary>
    public List<DepartmentRewardDef> GetDepartmentRewardDefs(int rewardId) =>
        FileManager.Instance.Get<DepartmentRewardObject>().GetById(rewardId);
}
