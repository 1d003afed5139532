using Game.User.Registries;
using Game.User.Tasks;

namespace Game.User.Newbie;

/// <summary>Finds the tasks of the newcomers' programme by day.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerNewbieEventTaskController)]
public sealed class PlayerNewbieEventTaskController(Player player) : PlayerController(player)
{
    public PlayerNewbieEventTask Record => field ??= Player.Get<PlayerNewbieEventTask>();

    public const int Non = TaskStates.None;
    public const int Completed = TaskStates.Completed;
    public const int Done = TaskStates.Done;

    Dictionary<int, List<PlayerNewbieEventTaskDef>> byDay = [];

    public override void Init() => byDay = Record.Rows.ToGroups(task => task.Day);

    public PlayerNewbieEventTaskDef GetById(int id) => Record.Get(id);

    /// <summary>The tasks of that day that came with the login.</summary>
    public List<PlayerNewbieEventTaskDef> GetByDay(int day) => byDay[day];

    public PlayerNewbieEventTaskDef? FindByTaskId(int taskId) => Record.FirstOrDefault(task => task.TaskId == taskId);

    /// <summary>Whether a task of any day reached so far can be claimed.</summary>
    public bool IsHint(PlayerNewbieEventRecordController programme) => Claimable(programme).Any();

    public bool IsHint(PlayerNewbieEventRecordController programme, int day) => Claimable(programme).Any(task => task.Day == day);

    IEnumerable<PlayerNewbieEventTaskDef> Claimable(PlayerNewbieEventRecordController programme) =>
        Record.Rows.Where(task => task.IsCompleted() && task.Day <= programme.GetDays());
}
