/*
 * Answers a level-up by echoing the request's id, without touching any record here, and gives
 * nothing for other actions.
 */
namespace Game.Net.Simulation;

/// <summary>The spawn pool's simulated action.</summary>
sealed class SimulatorFishSpawnExtension() : SimulatedFeature(SpawnPoolExtension.Code)
{
    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) =>
        request.Action == SpawnPoolExtension.LevelUp ? [request.CreateReply().With("id", request.Obj.IntDict["id"])] : [];
}
