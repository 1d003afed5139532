/*
 * Fills the daily tab from the player's daily task records, with one slot for each record whose
 * definition exists. DoAwake must run first, because it fetches the controllers and data that the
 * other methods read. UpdateTask empties the list and rebuilds it in sorted order, while
 * UpdateTaskById marks one record as done and redraws its slot alone. Both end in UpdateSlots,
 * which finds or clones the slot and fills it. The countdown follows the enabling and disabling of
 * the component instead of these calls.
 */
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Framework.Timers;
using Game.Tasks.Navigation;
using Game.UI.Badges;
using Game.User.BattlePass;
using Game.User.Tasks;

namespace Game.Tasks.Lists;

/// <summary>The daily tab: today's tasks, claimable first and claimed last, and the time left until they are dealt anew.</summary>
public sealed class DailyTaskHandler : Component, ITaskHandler
{
    public const string SlotKey = "DailyTaskSlot";

    /// <summary>
    /// The slots by task id. UpdateSlots reuses a slot found here instead of cloning another, so
    /// this must be emptied whenever the children of the content are destroyed.
    /// </summary>
    readonly Dictionary<int, DailyTaskSlot> dict = [];
    SceneObjectsRepository repository = null!;
    PlayerDailyTaskController playerDailyTaskController = null!;
    DailyTaskObject dailyTaskObject = null!;
    PlayerBattlePassService playerBattlePassService = null!;
    /// <summary>
    /// Null until DoAwake has run, so an OnEnable or OnDisable that comes earlier does nothing.
    /// </summary>
    TimerRegister? timerRegister;

    public required Node content { get; init; }

    public required Label clock { get; init; }

    public void DoAwake(SceneObjectsRepository repository, GameRedPointSystem? redPointSystem)
    {
        this.repository = repository;
        dailyTaskObject = FileManager.Instance.Get<DailyTaskObject>();
        playerDailyTaskController = Player.Instance.GetController<PlayerDailyTaskController>();
        playerBattlePassService = Player.Instance.GetService<PlayerBattlePassService>();
        timerRegister = new TimerRegister(clock);
    }

    /// <summary>
    /// Empties the index but leaves the nodes under the content in place, so UpdateTask has to
    /// follow, as it does in TaskMain.Open.
    /// </summary>
    public void Show()
    {
        dict.Clear();
        Node.Active = true;
    }

    public void Hide()
    {
        dict.Clear();
        Node.Active = false;
    }

    public void UpdateTask()
    {
        // Without this, reused slots would keep their old places and a changed sort order would
        // not show.
        RemoveAll();
        UpdateSlots(playerDailyTaskController.GetSorted(dailyTaskObject));
    }

    public void UpdateTaskById(int id)
    {
        if (!playerDailyTaskController.GetDict().TryGetValue(id, out var task))
            return;
        // Set before the slot is drawn, because the completed mark, the tick and the buttons are
        // all chosen from the status.
        task.Status = TaskStates.Done;
        UpdateSlots([task]);
    }

    public void RemoveAll()
    {
        dict.Clear();
        content.DestroyChildren();
    }

    public void OnGoto(int taskId)
    {
        var row = TaskManager.Instance.GetDailyTaskDef(taskId);
        // A missing definition, or an area of zero or less, names no destination, so the press
        // does nothing.
        if (row is not { Area: > 0 })
            return;
        if (!NavigationTriggerManager.IsTaskTab(row.Area))
            LoadingSceneManager.Instance.UnloadScene(EScene.TaskScene);
        NavigationTriggerManager.Find()?.Execute(row.Area, areaLocal: 0, row.AreaType);
    }

    // The countdown runs while the tab shows. A tab that was never shown is never destroyed as a component, so a
    // countdown registered at once would keep the whole task screen alive after it closed.
    protected override void OnEnable() => RegisterTimer();

    protected override void OnDisable() => timerRegister?.Destroy();

    void RegisterTimer()
    {
        if (timerRegister is null)
            return;
        // The first record's trigger serves as the time for the whole list; with no record there
        // is nothing to count to, and the clock is hidden.
        if (playerDailyTaskController.GetFirst() is not { } first)
        {
            timerRegister!.Hide();
            return;
        }

        timerRegister!.Show();
        timerRegister.Register(first.Trigger);
    }

    void UpdateSlots(IEnumerable<PlayerDailyTaskRecordDef> tasks)
    {
        foreach (var task in tasks)
        {
            if (TaskManager.Instance.GetDailyTaskDef(task.TaskId) is not { } row)
                continue;
            if (!dict.TryGetValue(task.TaskId, out var slot))
            {
                slot = repository.Clone(SlotKey).Get<DailyTaskSlot>();
                slot.Node.SetParent(content);
                slot.Node.Scale = Vector2.One;
                dict[task.TaskId] = slot;
            }

            slot.TaskId = task.TaskId;
            slot.txtContent.Text = row.Content;
            slot.txtTitle.Text = row.Title;
            slot.SetRewardId(row.Id, playerBattlePassService);
            slot.SetPercent(task.CountValue, row.CountValue, task.Status);
            slot.txtCompleted.Active = task.IsDone();
            slot.txtNormal.Active = !task.IsDone();
            slot.onGoto = OnGoto;
        }
    }
}
