/*
 * Searches the timetable for rows whose schedule is active at the moment of the call, so the same
 * question can get another answer later. Find and IsHit share FindRunning.
 */
using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>Which heroes are the trains' superstars now.</summary>
[Controller(EController.TrainDealHeroScheduleController)]
public sealed class TrainDealHeroScheduleController : DataController<TrainDealHeroSchedule>
{
    public List<TrainDealHeroScheduleDef> GetByGroupId(int groupId) => Table.GetGroup(groupId);

    public bool ContainsByGroupId(int groupId) => Table.ContainsGroup(groupId);

    /// <summary>The group on the timetable now; 0 when there is none.</summary>
    public int GetGroupId() => Table.Find(def => def.Schedule.IsActive())?.GroupId ?? 0;

    /// <summary>
    /// Throws when the hero has no running row; IsHit answers the same question without throwing.
    /// </summary>
    public TrainDealHeroScheduleDef Find(int goodsId) => FindRunning(goodsId) ?? throw new ArgumentException("not found");

    public bool IsHit(int goodsId) => FindRunning(goodsId) is not null;

    TrainDealHeroScheduleDef? FindRunning(int goodsId) =>
        Table.Find(def => def.GoodsId == goodsId && def.Schedule.IsActive());
}
