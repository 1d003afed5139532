using Game.Data.Loading;

namespace Game.Data.Queries;

/// <summary>A controller over one table.</summary>
public abstract class DataController<TTable> : IDataController where TTable : IORM
{
    protected TTable Table { get; private set; } = default!;

    public void Init(FileManager fileManager)
    {
        Table = fileManager.Get<TTable>();
        try
        {
            OnInit(fileManager);
        }
        catch (RepeatedKeyException error) when (error.Row is { } row && Table is Game.Data.Table table && table.PlaceOf(row, error.Key) is { } place)
        {
            throw new TableException(place, error.Message, error);
        }
        catch (Exception error)
        {
            // An index that cannot be built means bad rows, so the failure names the table.
            throw new TableException(new TablePlace(Table.FileName ?? typeof(TTable).Name), error.Message, error);
        }
    }

    /// <summary>The place to build indexes and to bind further tables.</summary>
    protected virtual void OnInit(FileManager fileManager)
    {
    }
}
