using Game.Data.Tasks;
using Game.User.Records;
using Game.User.Registries;

namespace Game.User.Tasks;

/// <summary>Sorts today's tasks and tells whether any needs the player.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDailyTaskController)]
public sealed class PlayerDailyTaskController(Player player) : PlayerController(player), IPlayerDataDirty
{
    public PlayerDailyTaskRecord Record => field ??= Player.Get<PlayerDailyTaskRecord>();

    // Made at the first sort: a list over the row type brings types of its own, and a town need not open the panel.
    List<PlayerDailyTaskRecordDef>? sorted;

    public Dictionary<int, PlayerDailyTaskRecordDef> GetDict() => Record.Dict;

    public PlayerDailyTaskRecordDef Get(int taskId) => Record.Get(taskId);

    public PlayerDailyTaskRecordDef? GetFirst() => Record.FirstOrDefault();

    /// <summary>The tasks in display order. The next call refills the same list.</summary>
    public List<PlayerDailyTaskRecordDef> GetSorted(DailyTaskObject table)
    {
        var sorted = this.sorted ??= [];
        sorted.Clear();
        foreach (var task in Record.Dict.Values)
        {
            if (!table.Dict.TryGetValue(task.TaskId, out var def))
                continue;
            task.Priority = TaskOrder.Of(task.IsDone(), task.CountValue, def.CountValue, def.Priority);
            sorted.Add(task);
        }

        sorted.StableSortBy(task => task.Priority);
        return sorted;
    }

    public bool Empty() => Record.Empty();

    /// <summary>Whether no unclaimed task is offered at that level.</summary>
    public bool Empty(DailyTaskObject table, int level) =>
        !Record.Any(task => IsOffered(table.Get(task.TaskId), level) && !task.IsDone());

    public bool IsDirty() => Record.HasCompleted();

    static bool IsOffered(DailyTaskDef def, int level) => def.MinLevel <= level && level < def.MaxLevel;
}
