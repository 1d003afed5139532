using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The delivery season that is running at a location.</summary>
[Controller(EController.TrainDealScheduleController)]
public sealed class TrainDealScheduleController : DataController<TrainDealScheduleObject>
{
    public TrainDealScheduleDef? Find(int location) =>
        Table.Find(def => def.Location == location && def.Schedule.IsActive());
}
