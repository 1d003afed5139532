/*
 * Takes an unopened site from a tap to its opened building. A release at home moves the camera
 * here, and on arrival a site in the Opening state sends the open request. When the opening clip
 * has played, OnAnimationDone has the creator replace this object and then calls onCompleted.
 */
using Game.Town.Creation;
using Game.Town.Entities;
using Game.Town.States;
using Game.Town.Store;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Buildings;

/// <summary>A building or producer that has not been opened yet.</summary>
public abstract class BuildingObjectBase : PlacedEntity, IBuildingAnimation
{
    readonly BuildingObjStateMachine fsm;
    BuildingCreatorHandler? creator;

    protected BuildingObjectBase() => fsm = new BuildingObjStateMachine(this);

    /// <summary>A tap was accepted.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The opened building has taken this one's place.</summary>
    public Action? onCompleted { get; set; }

    public BuildingObjStateMachine GetBuildingObjectFsm() => fsm;

    BuildingStateMachine IBuildingAnimation.GetFsm() =>
        throw new NotSupportedException("An unopened building has no working states.");

    /// <summary>
    /// Must be called before the opening clip ends, since OnAnimationDone uses the creator without
    /// a null test.
    /// </summary>
    public void SetBuildingCreatorHandler(BuildingCreatorHandler handler) => creator = handler;

    public void SendOpenBuilding()
    {
        if (!IsCreateMode())
            StoreSender.SendOpenBuilding(CurrentPlayer.Instance.GetPlayer().NinId, GetId(), GetGoodsId());
    }

    public void OnAnimationDone(string name)
    {
        if (!IsAtHome || name != BuildingOpenOnState.StateName)
            return;

        // The record was updated in place by the reply that began the clip.
        creator!.Rebuild(GetBuildingCreatorRecord());
        onCompleted?.Invoke();
    }

    protected override void OnStart() => MovieClip.OnAnimationOnceDone += OnAnimationDone;

    protected override void OnRelease()
    {
        if (!IsAtHome || !IsReachable || !PointerStayed)
            return;
        MainCamera!.GoToTarget(Node, OnCameraArrived, GetBoxCollider2D().Bounds.Size / 2);
        OnClick?.Invoke();
    }

    void OnCameraArrived()
    {
        // Asked on arrival, since the site may have changed state or been destroyed after the tap.
        // In another state the tap only moves the camera and calls OnClick.
        if (fsm.Current == State.Opening && !IsDestroyed)
            SendOpenBuilding();
    }
}
