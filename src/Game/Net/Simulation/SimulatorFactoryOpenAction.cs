/*
 * Finds the factory's record by building id, adds one with a slot size of 1 if there is none, and
 * replies with the record then held.
 */
using Game.User.Production;

namespace Game.Net.Simulation;

/// <summary>Answers with a factory's record, which it makes on the first opening.</summary>
sealed class SimulatorFactoryOpenAction(ProtoCmd request)
{
    const int FirstSlotSize = 1;

    public ProtoCmd Execute()
    {
        var buildingId = request.Obj.IntDict["bid"];
        var factories = Player.Instance.Get<PlayerFactoryRecord>().Dict;
        // An existing record is kept, so opening again changes nothing.
        factories.TryAdd(buildingId, PlayerFactoryRecordDef.Create(buildingId, request.NinId, FirstSlotSize));
        return request.CreateReply()
            .With(RecordKeys.Factories, factories[buildingId].ConvertToProtoObj()).With("bid", buildingId);
    }
}
