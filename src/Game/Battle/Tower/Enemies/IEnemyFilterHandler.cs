namespace Game.Battle.Tower.Enemies;

/// <summary>Turns the visitors on the stage into the list of targets; the first is shot at.</summary>
public interface IEnemyFilterHandler
{
    bool Running { get; set; }

    void Update(float deltaTime);

    List<EnemyController> GetEntities();

    void Remove(EnemyController enemy);

    bool Empty();
}
