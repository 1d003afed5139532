namespace Game.Battle.Tower.Enemies;

/// <summary>Puts the targets in order of their place on the stage, rightmost first.</summary>
public sealed class DistanceSortingHandler(List<EnemyController> source) : EnemyFilterHandler<EnemyController>(source)
{
    protected override void DoExecute(List<EnemyController> entities) =>
        entities.Sort((a, b) => b.Node.Position.X.CompareTo(a.Node.Position.X));
}
