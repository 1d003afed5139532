using Game.User.Registries;
using Game.User.Tasks;

namespace Game.User.Newbie;

/// <summary>Finds the tasks of the newcomers' programme by day.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerNewbieEventTaskController, PartStart.AtLogin)]
public sealed class PlayerNewbieEventTaskController(Player player) : PlayerController(player)
{
    public PlayerNewbieEventTask Record => field ??= Player.Get<PlayerNewbieEventTask>();

    public const int Non = TaskStates.None;
    public const int Completed = TaskStates.Completed;
    public const int Done = TaskStates.Done;

    // Held as objects, in a dictionary of a type that the tables share, so that the login makes no dictionary over the row type.
    readonly Dictionary<int, List<object?>> byDay = [];

    public override void Init()
    {
        byDay.Clear();
        foreach (var task in Record.Stored)
            byDay.GetOrAdd(((PlayerNewbieEventTaskDef)task!).Day).Add(task);
    }

    public PlayerNewbieEventTaskDef GetById(int id) => Record.Get(id);

    /// <summary>A new list of the tasks of that day that came with the login.</summary>
    public List<PlayerNewbieEventTaskDef> GetByDay(int day)
    {
        List<PlayerNewbieEventTaskDef> tasks = [];
        foreach (var task in byDay[day])
            tasks.Add((PlayerNewbieEventTaskDef)task!);
        return tasks;
    }

    public PlayerNewbieEventTaskDef? FindByTaskId(int taskId) => Record.FirstOrDefault(task => task.TaskId == taskId);

    /// <summary>Whether a task of any day reached so far can be claimed.</summary>
    public bool IsHint(PlayerNewbieEventRecordController programme) => IsHint(programme, day: null);

    public bool IsHint(PlayerNewbieEventRecordController programme, int? day)
    {
        foreach (var stored in Record.Stored)
        {
            var task = (PlayerNewbieEventTaskDef)stored!;
            if (task.IsCompleted() && task.Day <= programme.GetDays() && (day is null || task.Day == day))
                return true;
        }

        return false;
    }
}
