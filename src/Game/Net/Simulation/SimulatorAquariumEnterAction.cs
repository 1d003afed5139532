using Game.User.Fish;
using Game.User.Town;

namespace Game.Net.Simulation;

/// <summary>Names the room and the kind of an aquarium of the shown town.</summary>
sealed class SimulatorAquariumEnterAction(ProtoCmd request)
{
    public ProtoCmd Execute()
    {
        var town = CurrentPlayer.Instance;
        var buildingId = request.Obj.IntDict["bid"];
        var room = town.Get<PlayerRoomRecord>().GetByBuildingId(buildingId)
            ?? throw new KeyNotFoundException($"Building {buildingId} has no aquarium room.");
        var building = town.Get<PlayerBuildingObject>().GetDef(buildingId);
        return request.CreateReply().With("rid", room.Id).With("gid", building.GoodsId);
    }
}
