/*
 * Sends every decoration row to the same handler whatever its state, so creating, finding and
 * removing all work on one table.
 */
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Makes decorations, which stand finished at once.</summary>
public sealed class DecoFactory(DecoCreatorHandler handler) : BuildingFactoryBase(RecordTypes.Of<PlayerDecoRecord>())
{
    protected override EntityHandler[] Handlers => [handler];

    protected override EntityHandler HandlerFor(IBuildingCreatorRecord record) => handler;
}
