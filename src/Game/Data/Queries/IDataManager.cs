namespace Game.Data.Queries;

/// <summary>A data service: it combines controllers, each of which starts, if it has not, as the service asks for it.</summary>
public interface IDataManager
{
    void Init(FileManager fileManager);
}
