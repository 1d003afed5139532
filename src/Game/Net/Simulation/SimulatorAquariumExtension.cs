using Game.Fish.Aquarium;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Net.Simulation;

/// <summary>The aquarium's simulated actions.</summary>
sealed class SimulatorAquariumExtension() : SimulatedFeature(AquariumSender.Extension)
{
    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action switch
    {
        AquariumSender.Enter => [Enter(request)],
        AquariumSender.Harvest => [new SimulatorAquariumHarvestAction(request).Execute()],
        _ => [],
    };

    static ProtoCmd Enter(ProtoCmd request)
    {
        var town = CurrentPlayer.Instance;
        var buildingId = request.Obj.IntDict["bid"];
        var room = town.Get<PlayerRoomRecord>().GetByBuildingId(buildingId)
            ?? throw new KeyNotFoundException($"Building {buildingId} has no aquarium room.");
        var building = town.Get<PlayerBuildingObject>().GetDef(buildingId);
        return request.CreateReply().With("rid", room.Id).With("gid", building.GoodsId);
    }
}
