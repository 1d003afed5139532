/*
 * Splits one kind of record between two handlers, by whether the row's state comes before or after
 * opening. A purchase moves the camera to the new object, and an opening reply plays OpenOn on the
 * wrapped one. A reply without this factory's record key is ignored there.
 */
using Game.Framework.CameraControl;
using Game.Town.Entities;
using Game.User.Bank;
using Game.User.Town;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Creation;

/// <summary>Makes objects that begin as a building site and are opened when that is finished.</summary>
public abstract class WorkplaceFactory(
    string recordKey, BuildingObjectHandler unopened, EntityHandler opened, PanZoomCameraHandler camera)
    : BuildingFactoryBase(recordKey)
{
    protected override EntityHandler[] Handlers => [unopened, opened];

    public override void TurnToOpen(ProtoCmd reply, PlayerBank bank)
    {
        if (RowIn(reply, bank) is { } row)
            unopened.ChangeState(row.GoodsType(), row.Id, State.OpenOn, play: true, loop: false);
    }

    /// <summary>
    /// A state outside these six gives null, and Create then makes and registers nothing.
    /// </summary>
    protected override EntityHandler? HandlerFor(IBuildingCreatorRecord record) => (State)record.State switch
    {
        State.Building or State.Opening or State.OpenOn => unopened,
        State.Idle or State.Work or State.Collection => opened,
        _ => null,
    };

    protected override void OnBought(IBuildingEntity entity) =>
        camera.GoToTarget(entity.Target(), null, entity.GetBoxCollider2D().Bounds.Size / 2);
}
