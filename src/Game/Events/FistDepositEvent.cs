using Game.Net.Dispatch;
using Game.Town.Root;
using Game.User.Events;

namespace Game.Events;

/// <summary>The town's first-deposit button: there until the gift of the first purchase has been taken.</summary>
public sealed class FistDepositEvent : GameEventBase
{
    const int FirstDeposit = (int)GameEventId.Id13;

    public required Node body { get; init; }

    /// <summary>Opens the first-deposit scene, unless the town is being edited.</summary>
    public static void Open()
    {
        if (GameRoom.Instance.IsSnapToGridRunning() || GameRoom.Instance.IsBuildingEditorMode())
            return;
        LoadingSceneManager.Instance.ChangeScene(EScene.FirstDepositEventScene, SceneMode.Additive);
    }

    protected override void DoStart()
    {
        Refresh();
        ExtensionProxy.Register(OnCommand);
    }

    protected override void DoClick() => Open();

    protected override void OnDestroy() => ExtensionProxy.Unregister(OnCommand);

    void OnCommand(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.ContainsKey(RecordKeys.EventLog))
            Refresh();
    }

    void Refresh() => body.Active = !EventLogController.IsDone(FirstDeposit);
}
