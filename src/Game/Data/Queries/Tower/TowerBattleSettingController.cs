/*
 * Fetches one tower battle set-up by its id, leaving the lookup to the table.
 */
using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>The set-ups of tower battles.</summary>
[Controller(EController.TowerBattleSettingController)]
public sealed class TowerBattleSettingController : DataController<TowerBattleSettingObject>
{
    public TowerBattleSettingDef GetById(int id) => Table.Get(id);
}
