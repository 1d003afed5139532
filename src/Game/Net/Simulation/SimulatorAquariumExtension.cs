/*
 * Maps each of the two aquarium actions to an object that computes one reply, and gives an empty
 * sequence for any other action.
 */
namespace Game.Net.Simulation;

/// <summary>The aquarium's simulated actions.</summary>
sealed class SimulatorAquariumExtension() : SimulatedFeature(AquariumExtension.Code)
{
    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action switch
    {
        AquariumExtension.Enter => [new SimulatorAquariumEnterAction(request).Execute()],
        AquariumExtension.Harvest => [new SimulatorAquariumHarvestAction(request).Execute()],
        _ => [],
    };
}
