/*
 * Shows a building before it is opened, first as a site under construction and then as a wrapped
 * one. On the player's own town each site subscribes to its record's countdown, and every tick
 * leads to OnBuilding, which shows the remaining time or, once none is left, asks
 * buildingCreatorHandler to rebuild the record. That property must therefore be set before the
 * first row is created. The delegate in StopListening undoes the subscription on removal or
 * teardown.
 */
using Game.Framework.Repositories;
using Game.Town.Buildings;
using Game.Town.Entities;
using Game.User.Town;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Creation;

/// <summary>Keeps building sites and wrapped buildings, and at home turns the one into the other when its time is up.</summary>
public sealed class BuildingObjectHandler : EntityHandler
{
    const string AssetPath = "Building";
    const string BuildPathName = "Building";
    const string BuildingOpeningName = "BuildingOpening";

    // A building and a producer may have the same id, so each site listens to its own countdown, and keeps how it stops.

    public BuildingCreatorHandler? buildingCreatorHandler { get; set; }

    /// <summary>
    /// Does nothing when the key is unknown or the entity is not a BuildingObjectBase.
    /// </summary>
    public void ChangeState(GoodsConverter.EType type, int id, State state, bool play, bool loop) =>
        (Entities.GetValueOrDefault(KeyOf(type, id)) as BuildingObjectBase)?.GetBuildingObjectFsm().ChangeState(state, play, loop);

    protected override Node Clone(IBuildingCreatorRecord record)
    {
        // A countdown that ran out while no town was shown will not report again.
        if (record is { State: (int)State.Building, UpdateTime: <= 0 })
            record.State = (int)State.Opening;

        // The state is read after the correction above, so a site with a TileRange.Row of 2 whose
        // time has run out clones BuildingOpening2, not Building2.
        var name = record.State == (int)State.Building ? BuildPathName : BuildingOpeningName;
        return GoodsRepository.Instance.Clone(AssetPath, $"{name}{record.TileRange.Row}");
    }

    protected override void UpdateEntity(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        base.UpdateEntity(entity, record);
        ChangeState(record.GoodsType(), record.Id, (State)record.State, play: true, loop: true);
    }

    protected override void OnAdded(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        ((BuildingObjectBase)entity).SetBuildingCreatorHandler(buildingCreatorHandler!);
        // Sites in another player's town, and rows without a countdown, get no subscription and so
        // never rebuild from here.
        if (entity is not BuildingObject site || !CurrentPlayer.Instance.IsMe() || record.Trigger is not { } countdown)
            return;

        countdown.onTick += OnTick;
        countdown.onCompleted += OnTickCompleted;
        // The local functions capture this site, so only this closure can name the same delegates
        // again to unsubscribe them.
        site.StopListening = () =>
        {
            countdown.onTick -= OnTick;
            countdown.onCompleted -= OnTickCompleted;
        };
        // Fills in time and price now instead of leaving them blank until the first tick.
        OnBuilding(site);

        void OnTick(int id, int secondsLeft) => OnBuilding(site);

        void OnTickCompleted(int id) => OnBuilding(site);
    }

    protected override void OnRemoved(PlacedEntity entity)
    {
        if (entity is BuildingObject { StopListening: { } stop } site)
        {
            // Cleared before the call, so the subscription is ended only once.
            site.StopListening = null;
            stop();
        }
    }

    protected override void OnDestroy()
    {
        // Teardown does not go through Remove, so sites still standing are unsubscribed here;
        // otherwise their countdowns would keep calling this handler.
        foreach (var entity in Entities.Values)
        {
            if (entity is BuildingObject { StopListening: { } stop })
                stop();
        }
    }

    void OnBuilding(BuildingObject site)
    {
        var record = site.GetBuildingCreatorRecord();
        if (record.UpdateTime > 0)
        {
            site.SetTime(record.UpdateTime);
            site.SetPrice(record.UpdateTime);
            return;
        }

        site.HideText();
        Log.Info($"[BuildingObjectHandler]::OnBuilding {record.Id}");
        buildingCreatorHandler!.Rebuild(record);
    }
}
