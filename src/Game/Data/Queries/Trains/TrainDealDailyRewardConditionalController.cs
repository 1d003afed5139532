/*
 * Hands out the daily delivery milestones, either one by id or the table's whole dictionary, with
 * no copy made here.
 */
using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>The daily delivery milestones.</summary>
[Controller(EController.TrainDealDailyRewardConditionalController)]
public sealed class TrainDealDailyRewardConditionalController : DataController<TrainDealDailyRewardConditional>
{
    public TrainDealDailyRewardConditionalDef GetById(int id) => Table.Get(id);

    public Dictionary<int, TrainDealDailyRewardConditionalDef> GetDict() => Table.Dict;
}
