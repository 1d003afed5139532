using Game.User.Registries;
using Game.User.Tasks;

namespace Game.User.Events;

/// <summary>What the task lists of events and of passes have in common.</summary>
public abstract class EventTaskControllerBase<TRecord, TRow>(Player player) : PlayerController(player)
    where TRecord : TaskRecord<TRow>
    where TRow : EventTaskRow, new()
{
    public TRecord Record => field ??= Player.Get<TRecord>();

    public Dictionary<int, TRow> Get() => Record.Dict;

    public TRow Get(int id) => Record.Get(id);

    public TRow FindByTaskId(int taskId) =>
        Record.Dict.GetValueOrDefault(taskId) ?? throw new ArgumentException("not found", nameof(taskId));

    public bool CanAcquire(int taskId) => FindByTaskId(taskId).IsCompleted();

    /// <summary>The tasks in display order: claimable, in progress, claimed.</summary>
    public List<TRow> GetRecords() =>
        [.. InState(TaskStates.Completed), .. InState(TaskStates.None), .. InState(TaskStates.Done)];

    public bool HasCompleted() => Record.HasCompleted();

    IEnumerable<TRow> InState(int state) => Record.Dict.Values.Where(task => task.State == state);
}
