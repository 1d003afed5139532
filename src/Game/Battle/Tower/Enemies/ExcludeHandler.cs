namespace Game.Battle.Tower.Enemies;

/// <summary>The same as <see cref="DistanceHandler"/>, for visitors whether or not they are still on the stage.</summary>
public sealed class ExcludeHandler(
    Func<Vector3, Vector2> toScreen, (float Left, float Right) bounds, int screenWidth, List<EnemyController> source,
    EnemyFilterHandler<EnemyController>? next = null) : DistanceHandler(toScreen, bounds, screenWidth, source, next)
{
    protected override bool Counts(EnemyController enemy) => enemy.Node.IsActive;
}
