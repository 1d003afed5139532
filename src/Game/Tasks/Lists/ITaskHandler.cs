using Game.Framework.Repositories;
using Game.UI.Badges;

namespace Game.Tasks.Lists;

/// <summary>A list tab of the task screen, which rebuilds its slots from the player's records.</summary>
public interface ITaskHandler : ITaskTab
{
    void DoAwake(SceneObjectsRepository repository, GameRedPointSystem? redPointSystem);

    void UpdateTask();

    /// <summary>Applies a claim that the server has confirmed.</summary>
    void UpdateTaskById(int id);

    void RemoveAll();
}
