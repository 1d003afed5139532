using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Tasks.Lists;

namespace Game.Tasks.Guide;

/// <summary>The plain task button that stands in for the speakers when none has anything to say.</summary>
public sealed class TaskNormalTaskView : Component
{
    public TaskMain.Tab tab { get; init; }

    public required Button btn { get; init; }

    protected override void OnStart() => btn.Clicked += Open;

    void Open()
    {
        if (GameRoom.Existing?.IsSnapToGridRunning() == true)
            return;
        LoadingSceneManager.Instance.ChangeSceneAndLock(
            EScene.TaskScene, SceneMode.Additive, () => TaskSender.SendEnterTask(Player.Instance.NinId, (int)tab), LoadingCurtain.EId.Id1);
    }
}
