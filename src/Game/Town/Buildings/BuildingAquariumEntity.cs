/*
 * Derives the building's animation state from its fish. OnStart looks up the room and the fish
 * record once; OnUpdate then asks each frame whether a fish has an UpdateTime above 0, and
 * switches the state machine between work and idle when the answer changes.
 */
using Game.User.Fish;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Buildings;

/// <summary>An aquarium, which is at work while any of its fish is.</summary>
public sealed class BuildingAquariumEntity : BuildingDynamicEntity
{
    /// <summary>
    /// Starts at Idle to match base.OnStart, which puts the state machine there.
    /// </summary>
    State applied = State.Idle;
    PlayerRoomRecordDef? room;
    PlayerFishRecord? fish;

    public void CheckState() => UpdateBuildingState();

    public void UpdateBuildingState()
    {
        if (room is null || fish?.GetListByRoomId(room.Id) is not { } swimming)
            return;

        var state = State.Idle;
        foreach (var one in swimming.Values)
        {
            if (one.UpdateTime > 0)
                state = State.Work;
        }

        if (state != applied)
            Fsm.ChangeState(applied = state);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MovieClip.OnAnimationOnceDone += OnAnimationDone;
        if (BuildObjectDef is null)
            return;
        room = CurrentPlayer.Instance.Get<PlayerRoomRecord>().GetByBuildingId(BuildObjectDef.Id);
        fish = CurrentPlayer.Instance.Get<PlayerFishRecord>();
    }

    protected override void OnUpdate() => CheckState();
}
