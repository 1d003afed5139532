using Game.Fish.Aquarium;

namespace Game.Net.Simulation;

/// <summary>The aquarium's simulated actions.</summary>
sealed class SimulatorAquariumExtension() : SimulatedFeature(AquariumSender.Extension)
{
    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action switch
    {
        AquariumSender.Enter => [new SimulatorAquariumEnterAction(request).Execute()],
        AquariumSender.Harvest => [new SimulatorAquariumHarvestAction(request).Execute()],
        _ => [],
    };
}
