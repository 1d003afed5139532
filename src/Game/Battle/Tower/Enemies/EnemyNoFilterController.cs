namespace Game.Battle.Tower.Enemies;

/// <summary>Every visitor on the stage is a target, the oldest first. It shares the manager's list.</summary>
public sealed class EnemyNoFilterController(List<EnemyController> entities) : IEnemyFilterHandler
{
    public bool Running { get; set; }

    public void Update(float deltaTime)
    {
    }

    public List<EnemyController> GetEntities() => entities;

    public void Remove(EnemyController enemy) => entities.Remove(enemy);

    public bool Empty() => entities.Count == 0;
}
