namespace Game.Data.Queries;

/// <summary>
/// Answers one feature's questions over a few tables. It starts when it is first asked for, and uses no other controller.
/// </summary>
public interface IDataController
{
    void Init(FileManager fileManager);
}
