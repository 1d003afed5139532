using Game.Data.Newbie;

namespace Game.Data.Queries.Newbie;

/// <summary>The tasks of the event for new players, by id and by day.</summary>
[Controller(EController.NewbieEventTaskController)]
public sealed class NewbieEventTaskController : DataController<NewbieEventTaskObject>
{
    Dictionary<(int DefId, int Day), List<NewbieEventTaskDef>> days = [];

    public NewbieEventTaskDef Get(int id) => Table.Get(id);

    /// <summary>A new list, in display order.</summary>
    public List<NewbieEventTaskDef> GetByDay(int defId, int day) => [.. days[(defId, day)].OrderBy(def => def.OrderId)];

    public bool ContainsByDay(int defId, int day) => days.ContainsKey((defId, day));

    protected override void OnInit(FileManager fileManager) => days = Table.ToGroups(def => (def.DefId, def.Day));
}
