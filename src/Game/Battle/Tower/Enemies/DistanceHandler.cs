/*
 * Appends to the given list, in source order, the visitors that pass Counts and whose screen x
 * lies between the margins.
 */
namespace Game.Battle.Tower.Enemies;

/// <summary>Keeps the visitors on the stage that stand within the screen's width, less its margins.</summary>
public class DistanceHandler(
    Func<Vector3, Vector2> toScreen, (float Left, float Right) bounds, int screenWidth, List<EnemyController> source,
    EnemyFilterHandler<EnemyController>? next = null) : EnemyFilterHandler<EnemyController>(source, next)
{
    protected override void DoExecute(List<EnemyController> entities) =>
        entities.AddRange(SourceEntities.Where(enemy => Counts(enemy) && IsWithin(enemy)));

    protected virtual bool Counts(EnemyController enemy) => enemy.Node.IsActive && enemy.Active;

    bool IsWithin(EnemyController enemy)
    {
        var x = toScreen(enemy.Node.Position).X;
        // Both edges are included: margins 0 and 30 on a width of 1000 let x from 0 to 970 pass.
        return x >= bounds.Left && x <= screenWidth - bounds.Right;
    }
}
