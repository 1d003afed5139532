namespace Game.Net.Simulation;

/// <summary>The factory's simulated actions.</summary>
sealed class SimulatorFactoryExtension() : SimulatedFeature("F")
{
    const string Open = "a";
    const string Collect = "g";
    const string CollectChest = "l";

    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action switch
    {
        Open => [new SimulatorFactoryOpenAction(request).Execute()],
        Collect => new SimulatorFactoryHarvestAction(request, chest: false).Execute(),
        CollectChest => new SimulatorFactoryHarvestAction(request, chest: true).Execute(),
        _ => [],
    };
}
