/*
 * Turns each row of an opened building into a state of that building's state machine. Create in
 * the base class reaches UpdateEntity for new and known buildings alike, while a collection reply
 * updates the bank first and then the tip of the factory it names.
 */
using Game.Town.Buildings;
using Game.Town.Entities;
using Game.User.Town;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Creation;

/// <summary>Keeps the opened buildings.</summary>
public sealed class BuildingEntityHandler : EntityHandler
{
    protected override bool LogsMisses => true;

    /// <summary>Applies the reply to a collection and lets the factory show what was collected.</summary>
    public void OnUpdateCollectionItem(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        var values = reply.Obj.IntDict;
        if (Entities.GetValueOrDefault(KeyOf((GoodsConverter.EType)values["p"], values["bid"])) is BuildingFactoryEntity factory)
            factory.UpdateTip(values["m"]);
    }

    protected override void UpdateEntity(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        base.UpdateEntity(entity, record);
        var (fsm, state) = (((BuildingDynamicEntity)entity).GetFsm(), (State)record.State);
        // With no time left, the row's state is entered looping, except Collection, which does not
        // loop. With time left, only Work is entered, so an Idle or Collection row leaves the
        // machine as it is.
        if (record.UpdateTime <= 0)
            fsm.ChangeState(state, loop: state != State.Collection);
        else if (state == State.Work)
            fsm.ChangeState(state);
    }
}
