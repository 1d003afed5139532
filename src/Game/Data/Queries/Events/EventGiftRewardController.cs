using Game.Data.Events;

namespace Game.Data.Queries.Events;

/// <summary>The rewards of each sign-in gift, day by day.</summary>
[Controller(EController.EventGiftRewardController)]
public sealed class EventGiftRewardController : DataController<EventGiftRewardObject>
{
    public List<EventGiftRewardDef> GetList(int attachmentId) => Table.GetGroup(attachmentId);

    /// <summary>Days count from 0.</summary>
    public EventGiftRewardDef Get(int attachmentId, int days) => GetList(attachmentId)[days];
}
