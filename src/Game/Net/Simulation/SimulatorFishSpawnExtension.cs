namespace Game.Net.Simulation;

/// <summary>The spawn pool's simulated action.</summary>
sealed class SimulatorFishSpawnExtension() : SimulatedFeature("G")
{
    const string LevelUp = "h";

    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) =>
        request.Action == LevelUp ? [request.CreateReply().With("id", request.Obj.IntDict["id"])] : [];
}
