/*
 * Runs a chain of two links over the source: DistanceHandler fills the list, then
 * DistanceSortingHandler sorts it. Nothing is refreshed until Running is set. Between refreshes
 * GetEntities gives the list as last built, so a visitor who leaves has to be taken out with
 * Remove.
 */
namespace Game.Battle.Tower.Enemies;

/// <summary>Targets the visitors on screen, rightmost first, and refreshes its list only at every interval.</summary>
public sealed class EnemyFilterController : IEnemyFilterHandler
{
    const float RightMargin = 30;

    readonly float _intervalSeconds;
    readonly List<EnemyController> _entities = [];
    readonly EnemyFilterHandler<EnemyController> _distanceFilter;
    float _elapsedTime;

    public EnemyFilterController(float intervalSeconds, List<EnemyController> source, Func<Vector3, Vector2> toScreen, int screenWidth)
    {
        _intervalSeconds = intervalSeconds;
        _distanceFilter = new DistanceHandler(toScreen, (0, RightMargin), screenWidth, source, new DistanceSortingHandler(source));
    }

    public bool Running { get; set; }

    public void Update(float deltaTime)
    {
        if (!Running)
            return;
        _elapsedTime += deltaTime;
        if (_elapsedTime < _intervalSeconds)
            return;
        // The chain only appends, so old targets have to go first.
        _entities.Clear();
        _distanceFilter.Execute(_entities);
        // Time beyond the interval is dropped: .5 seconds with frames of .2 refreshes every .6.
        _elapsedTime = 0;
    }

    public List<EnemyController> GetEntities() => _entities;

    public void Remove(EnemyController enemy) => _entities.Remove(enemy);

    public bool Empty() => _entities.Count == 0;
}
