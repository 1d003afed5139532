using Game.Data.Tasks;
using Game.User.Records;
using Game.User.Registries;

namespace Game.User.Tasks;

/// <summary>Sorts the achievements and tells whether any needs the player.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerAchievementController)]
public sealed class PlayerAchievementController(Player player)
    : PlayerController(player), IPlayerDataDirty
{
    public PlayerAchievementRecord Record => field ??= Player.Get<PlayerAchievementRecord>();

    /// <summary>The level of achievements that are never listed.</summary>
    public const int MaxLevel = 999;

    // Made at the first sort: a list over the row type brings types of its own, and a town need not open the panel.
    List<PlayerAchievementRecordDef>? sorted;

    public PlayerAchievementRecordDef Get(int id) => Record.Get(id);

    public bool ContainsKey(int taskId) => Record.ContainsKey(taskId);

    /// <summary>Every achievement, in the order that the last sort gave it.</summary>
    public List<PlayerAchievementRecordDef> GetSortList() => [.. Record.Dict.Values.OrderBy(task => task.Priority)];

    /// <summary>The listed achievements in display order. The next call refills the same list.</summary>
    public List<PlayerAchievementRecordDef> GetSorted(AchievementTaskObject table)
    {
        var sorted = this.sorted ??= [];
        sorted.Clear();
        foreach (var task in Record.Dict.Values)
        {
            if (!table.Dict.TryGetValue(task.TaskId, out var def) || Filter(def, MaxLevel))
                continue;
            task.Priority = TaskOrder.Of(task.IsDone(), task.CountValue, def.Condition2, def.Priority);
            sorted.Add(task);
        }

        sorted.StableSortBy(task => task.Priority);
        return sorted;
    }

    public bool Empty() => Record.Count == 0;

    /// <summary>Whether no unclaimed achievement is open at that level.</summary>
    public bool Empty(AchievementTaskObject table, int level) =>
        !Record.Any(task => level >= table.Get(task.TaskId).Level && !task.IsDone());

    public bool Filter(AchievementTaskDef def, int level) => def.Level >= level;

    public bool IsDirty() => Record.HasCompleted();
}
