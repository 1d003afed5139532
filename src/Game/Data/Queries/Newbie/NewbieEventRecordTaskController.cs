using Game.Data.Newbie;

namespace Game.Data.Queries.Newbie;

/// <summary>The runs of the event for new players.</summary>
[Controller(EController.NewbieEventRecordTaskController)]
public sealed class NewbieEventRecordTaskController : DataController<NewbieEventRecordTaskObject>
{
    public NewbieEventRecordTaskDef Get(int id) => Table.Get(id);
}
