namespace Game.Battle.Tower.Enemies;

/// <summary>One link of a chain that builds the list of targets from the visitors on the stage.</summary>
public abstract class EnemyFilterHandler<T>(List<T> sourceEntities, EnemyFilterHandler<T>? nextHandler = null)
{
    readonly EnemyFilterHandler<T>? _nextHandler = nextHandler;

    protected List<T> SourceEntities => sourceEntities;

    /// <summary>Runs this link and then every link after it, on one list.</summary>
    public void Execute(List<T> entities)
    {
        for (var handler = this; handler is not null; handler = handler._nextHandler)
            handler.DoExecute(entities);
    }

    protected abstract void DoExecute(List<T> entities);
}
