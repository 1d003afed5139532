using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;

namespace Game.Tasks.Guide;

/// <summary>What the story panel asks of one kind of task.</summary>
public interface ITaskStoryHandler
{
    void Send(int taskId);

    void OpenHyperLink(int taskId);

    void Update(int taskId, IPlayerBank bank);

    bool ContainsByTaskId(int taskId);
}
