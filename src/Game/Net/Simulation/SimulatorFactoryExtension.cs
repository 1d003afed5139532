/*
 * Routes the factory's actions: opening computes its single reply at once, while both ways of
 * collecting return a lazy sequence, whose work is done as the base class enumerates it.
 */
namespace Game.Net.Simulation;

/// <summary>The factory's simulated actions.</summary>
sealed class SimulatorFactoryExtension() : SimulatedFeature(FactoryExtension.Code)
{
    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action switch
    {
        FactoryExtension.ACTION_FACTORY_OPEN => [new SimulatorFactoryOpenAction(request).Execute()],
        FactoryExtension.FactoryCollection => new SimulatorFactoryHarvestAction(request, chest: false).Execute(),
        FactoryExtension.OpenTreasureChest => new SimulatorFactoryHarvestAction(request, chest: true).Execute(),
        _ => [],
    };
}
