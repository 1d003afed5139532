namespace Game.Data.Queries;

/// <summary>A controller over one table.</summary>
public abstract class DataController<TTable> : IDataController where TTable : IORM
{
    protected TTable Table { get; private set; } = default!;

    public void Init(FileManager fileManager)
    {
        Table = fileManager.Get<TTable>();
        OnInit(fileManager);
    }

    /// <summary>The place to build indexes and to bind further tables.</summary>
    protected virtual void OnInit(FileManager fileManager)
    {
    }
}
