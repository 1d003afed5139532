using Game.User.Production;

namespace Game.Net.Simulation;

/// <summary>The factory's simulated actions.</summary>
sealed class SimulatorFactoryExtension() : SimulatedFeature("F")
{
    const string Open = "a";
    const string Collect = "g";
    const string CollectChest = "l";
    const int FirstSlotSize = 1;

    protected override IEnumerable<ProtoCmd> Answer(ProtoCmd request) => request.Action switch
    {
        Open => [OpenFactory(request)],
        Collect => new SimulatorFactoryHarvestAction(request, chest: false).Execute(),
        CollectChest => new SimulatorFactoryHarvestAction(request, chest: true).Execute(),
        _ => [],
    };

    static ProtoCmd OpenFactory(ProtoCmd request)
    {
        var buildingId = request.Obj.IntDict["bid"];
        var factories = Player.Instance.Get<PlayerFactoryRecord>().Dict;
        factories.TryAdd(buildingId, PlayerFactoryRecordDef.Create(buildingId, request.NinId, FirstSlotSize));
        return request.CreateReply().With("p6", factories[buildingId].ConvertToProtoObj()).With("bid", buildingId);
    }
}
