/*
 * Hands out the queued rows, one per Update, each with the definition found by its EnemyId. Init
 * must fill the queue before the first Update, because an empty queue counts as finished and
 * raises Done.
 */
using Game.Data.Queries.Tower;
using Game.Data.Tower;

namespace Game.Battle.Tower.Enemies;

/// <summary>Lets the visitors of the show in, one a frame, in the order of the table.</summary>
public sealed class EnemyDispatcher(TowerEnemyRoundsService roundsService, TowerEnemyController enemyController)
{
    Queue<TowerEnemyRoundsDef> _queue = new();
    bool done;

    public Action<TowerEnemyDef, TowerEnemyRoundsDef>? Dispatch { get; set; }
    public Action? Done { get; set; }

    public void Init() => _queue = roundsService.GetEnemies();

    public void Update(float deltaTime)
    {
        if (_queue.Count > 0)
        {
            var row = _queue.Dequeue();
            Dispatch?.Invoke(enemyController.GetById(row.EnemyId), row);
        }

        // Done comes in the same update as the last row, and the flag keeps it to one call.
        if (_queue.Count == 0 && !done)
        {
            done = true;
            Done?.Invoke();
        }
    }

    public bool Empty() => _queue.Count == 0;
}
