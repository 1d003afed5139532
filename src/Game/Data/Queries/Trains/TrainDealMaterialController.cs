using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The loads that trains ask for.</summary>
[Controller(EController.TrainDealMaterialController)]
public sealed class TrainDealMaterialController : DataController<TrainDealMaterialObject>
{
    public TrainDealMaterialDef Get(int id) => Table.Get(id);
}
