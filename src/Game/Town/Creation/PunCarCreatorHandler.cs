using Game.Town.Entities;
using Game.Town.Producers;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Keeps the timed producers, and collects from all that have finished in one command.</summary>
public sealed class PunCarCreatorHandler : EntityHandler
{
    protected override void OnAdded(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        var car = (PunCarEntity)entity;
        car.RegisterCountdown();
    }
}
