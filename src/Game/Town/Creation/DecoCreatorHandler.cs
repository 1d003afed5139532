/*
 * Adds one step to the inherited handling: a removed decoration runs ReturnObject before its node
 * is destroyed.
 */
using Game.Town.Decorations;
using Game.Town.Entities;

namespace Game.Town.Creation;

/// <summary>Keeps the decorations.</summary>
public sealed class DecoCreatorHandler : EntityHandler
{
    protected override void OnRemoved(PlacedEntity entity) => ((DecoEntity)entity).ReturnObject();
}
