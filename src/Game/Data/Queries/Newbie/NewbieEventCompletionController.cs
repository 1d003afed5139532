using Game.Data.Newbie;

namespace Game.Data.Queries.Newbie;

/// <summary>The milestones of each event for new players.</summary>
[Controller(EController.NewbieEventCompletionController)]
public sealed class NewbieEventCompletionController : DataController<NewbieEventCompletionObject>
{
    Dictionary<int, Dictionary<int, NewbieEventCompletionDef>> milestones = [];

    public NewbieEventCompletionDef Get(int defId, int orderId) => milestones[defId][orderId];

    public bool Contains(int defId, int orderId) => milestones.TryGetValue(defId, out var own) && own.ContainsKey(orderId);

    /// <summary>The end of the event's progress bar, never below 0.</summary>
    public int Max(int defId) => Math.Max(0, milestones[defId].Values.Max(def => def.CountValue));

    protected override void OnInit(FileManager fileManager) =>
        milestones = Table.ToNested(def => def.DefId, def => def.OrderId);
}
