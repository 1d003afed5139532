namespace Game.Data.Queries;

/// <summary>A data service: it combines controllers, all of which have started before it does.</summary>
public interface IDataManager
{
    void Init(FileManager fileManager);
}
