using Game.Town.Entities;
using Game.Town.Root;
using Game.Town.States;
using Game.Town.Teleport;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Buildings;

/// <summary>An opened building, which a tap enters.</summary>
public class BuildingDynamicEntity : MovableEntity, IBuildingAnimation
{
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

    protected override void OnStart()
    {
        base.OnStart();
        Fsm.ChangeState(State.Idle);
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
}
