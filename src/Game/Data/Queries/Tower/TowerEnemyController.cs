using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>The kinds of enemy in tower battles.</summary>
[Controller(EController.TowerEnemyController)]
public sealed class TowerEnemyController : DataController<TowerEnemyObject>
{
    public TowerEnemyDef GetById(int id) => Table.Get(id);

    public bool ContainsKey(int id) => Table.ContainsKey(id);
}
