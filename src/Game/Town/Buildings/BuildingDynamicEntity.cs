using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Tasks.Guides;
using Game.Town.Entities;
using Game.Town.Root;
using Game.Town.States;
using Game.Town.Teleport;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Buildings;

/// <summary>An opened building, which a tap enters.</summary>
public class BuildingDynamicEntity : MovableEntity, IBuildingAnimation
{
    GuideBridge? guideBridge;

    public BuildingDynamicEntity() => Fsm = new BuildingStateMachine(this);

    /// <summary>A tap, before the building is entered. A listener may forbid that by <see cref="CanMouseUp"/>.</summary>
    public event Action? MouseUp;

    public bool CanMouseUp { get; set; } = true;

    protected BuildingStateMachine Fsm { get; }

    public BuildingStateMachine GetFsm() => Fsm;

    public void DoEnter()
    {
        if (IsCreateMode())
            return;
        CoordinateTeleport.Instance.GoTo(this);
        GameRoom.Instance.gameInterface.SetHomeMenu(false);
        InputController.Hide();
    }

    /// <summary>Returns to rest after a collection clip that was played once.</summary>
    public void OnAnimationDone(string name)
    {
        if (name == BuildingCollectionState.StateName)
            Fsm.ChangeState(State.Idle);
    }

    /// <summary>Follows the setting that switches the town's animations off.</summary>
    public void UpdateAnimationActive() =>
        guideBridge?.SetAnimationActive(SaveManager.Instance.GetSaveData<SVGameSetting>().Anima);

    /// <summary>A hint only floats over a building at rest.</summary>
    public void ResetStatue()
    {
        if (Fsm.GetCurrentStateName() == BuildingIdleState.StateName)
            guideBridge?.Show();
        else
            guideBridge?.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        guideBridge = Node.FindBelow<GuideBridge>();
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.UpdateSetting, OnUpdateSetting);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Fsm.ChangeState(State.Idle);
        After(Wait.EndOfFrame, UpdateAnimationActive);
    }

    protected override void OnPutDown() => ResetStatue();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Notification.Existing?.GetDispatcher()
            .RemoveEventListener(NotificationEvent.EventType.UpdateSetting, OnUpdateSetting);
    }

    protected override void OnRelease()
    {
        // In the edit mode the input controller takes the release.
        if (!IsReachable || Fsm.Current is null || !PointerStayed || GameRoom.Instance.IsBuildingEditorMode())
            return;

        MouseUp?.Invoke();
        if (CanMouseUp)
            DoEnter();
    }

    void OnUpdateSetting(IEvent setting) => UpdateAnimationActive();
}
