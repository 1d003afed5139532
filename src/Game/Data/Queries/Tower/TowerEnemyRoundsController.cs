using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>The enemy teams of tower battles.</summary>
[Controller(EController.TowerEnemyRoundsController)]
public sealed class TowerEnemyRoundsController : DataController<TowerEnemyRoundsObject>
{
    /// <summary>The team's enemies in the order of release.</summary>
    public List<TowerEnemyRoundsDef> GetByTeamId(int teamId) => Table.GetGroup(teamId);

    public int GetSize(int teamId) => GetByTeamId(teamId).Count;

    /// <summary>The team's strength: the hit points of all its enemies.</summary>
    public int GetTotalDpsGetByTeamId(int teamId) => GetByTeamId(teamId).Sum(def => def.HpValue);
}
