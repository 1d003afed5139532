/*
 * Indexes the weapon rows by group and then by rank. OnInit builds the index, and until then it is
 * empty.
 */
using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>The weapon of each group at each hero star.</summary>
[Controller(EController.TowerHeroWeaponController)]
public sealed class TowerHeroWeaponController : DataController<TowerHeroWeaponObject>
{
    Dictionary<int, Dictionary<int, TowerHeroWeaponDef>> weapons = [];

    /// <summary>
    /// Returns the index's own inner dictionary, so a change to it also shows in Get.
    /// </summary>
    public Dictionary<int, TowerHeroWeaponDef> GetByGroup(int groupId) => weapons[groupId];

    public TowerHeroWeaponDef Get(int groupId, int rank) => weapons[groupId][rank];

    protected override void OnInit(FileManager fileManager) => weapons = Table.ToNested(def => def.GroupId, def => def.Rank);
}
