/*
 * Equips each new timed producer with a clock, a pooled label and a countdown, and answers the
 * collection event for as long as the component lives. OnStart subscribes and OnDestroy
 * unsubscribes. A request picks the finished producers, runs the collection on each, and then
 * reports their ids together.
 */
using Game.Fish.Production;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Town.Entities;
using Game.Town.Placement;
using Game.Town.Producers;
using Game.User.Town;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Town.Creation;

/// <summary>Keeps the timed producers, and collects from all that have finished in one command.</summary>
public sealed class PunCarCreatorHandler : EntityHandler
{
    public const string BuildingIdentityEntityName = "BuildingIdentity";

    protected override bool LogsMisses => true;

    protected override void OnStart() =>
        Notification.Instance.GetDispatcher().AddEventListener(EventType.CollectionAllPunCar, OnCollect);

    /// <summary>
    /// Existing may be null during teardown, in which case there is no dispatcher left to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(EventType.CollectionAllPunCar, OnCollect);

    protected override void OnAdded(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        var clock = IconRepository.Instance.Clone(PuncarClock.Address, instance: true);
        WorldSpaceCanvas.AttachPuncarClock(clock);
        var car = (PunCarEntity)entity;
        car.SetIdentity(BorrowLabel());
        car.RegisterCountdown();
        car.SetPunCarClock(clock.Get<PuncarClock>());
    }

    BuildingIdentityComponent BorrowLabel()
    {
        var pool = WorldSpaceCanvas.SceneObjectPoolManager.GetObjectPoolByName(BuildingIdentityEntityName);
        var label = pool.Borrow().Node.Get<BuildingIdentityComponent>();
        // The label carries its pool, so it can be given back without looking the pool up by name.
        label.Pool = pool;
        return label;
    }

    /// <summary>The event names one producer, or with 0 or less all of them.</summary>
    void OnCollect(IEvent request)
    {
        var only = ((NotificationEvent)request).Value;
        // ToList fixes the selection before DoCollection runs. Left lazy, the query would test
        // IsCompleted again while the ids are gathered for sending. A Value of 7 selects only
        // producer 7, and 0 selects all that are finished.
        var finished = Entities.Values.Cast<PunCarEntity>()
            .Where(car => (only <= 0 || car.GetId() == only) && car.PunCarObjectDef?.IsCompleted() == true).ToList();
        finished.ForEach(car => car.DoCollection());
        FactorySender.SendAllPunCarCollection(Player.Instance.NinId, finished.Select(car => car.GetId()), simulator: false);
    }
}
