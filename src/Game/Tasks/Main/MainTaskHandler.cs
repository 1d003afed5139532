/*
 * Runs the story tab: a list of task slots and the conversation of the selected one. DoAwake must
 * come first, since it fetches the tables and controllers and gives the view its model; UpdateTask
 * then rebuilds the list and selects the first slot. A slot's onClick runs OnReadMessage, which
 * refreshes the list, fills the view model and starts the routine that reveals the boards. The
 * player's records are the shared state: UpdateTaskById marks one as done, and its slot goes at
 * the next refresh or rebuild.
 */
using Game.Data.Catalogue;
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Tasks.Lists;
using Game.Tasks.Logs;
using Game.UI.Dialogs;
using Game.UI.Badges;
using Game.User.Fish;
using Game.User.Tasks;

namespace Game.Tasks.Main;

/// <summary>
/// The story tab: the tasks that the town's characters give, claimable first, and beside them the conversation of the
/// chosen one. Choosing a task the player has not read tells the server that it has been read.
/// </summary>
public sealed class MainTaskHandler : Component, ITaskHandler
{
    public const string SlotKey = "MainTaskSlot";

    SceneObjectsRepository repository = null!;
    GameRedPointSystem? redPointSystem;
    MainTaskSlot? currentSelect;
    MainTaskObject mainTaskObject = null!;
    PlayerFishController playerFishController = null!;
    PlayerMainTaskController playerMainTaskController = null!;
    MainTaskDescViewModel viewModel = null!;
    /// <summary>
    /// The reveal in progress, held so that ResetDescription can stop it.
    /// </summary>
    Routine? reveal;

    public required Node content { get; init; }

    public required MainTaskDescView taskDescView { get; init; }

    public required MainTaskLogsHandler taskLogHandler { get; init; }

    static readonly TextId NoTaskChosen = new(811);

    /// <summary>Seconds between the boards of a task that has been read before.</summary>
    public float taskDescInterval { get; init; } = .5f;

    public event Action<int>? OnUpdateTaskId;

    public void DoAwake(SceneObjectsRepository repository, GameRedPointSystem? redPointSystem)
    {
        (this.repository, this.redPointSystem) = (repository, redPointSystem);
        mainTaskObject = FileManager.Instance.Get<MainTaskObject>();
        playerMainTaskController = Player.Instance.GetController<PlayerMainTaskController>();
        playerFishController = Player.Instance.GetController<PlayerFishController>();
        viewModel = new MainTaskDescViewModel(repository, taskDescInterval) { OnShowLog = OnShowLog };
        taskDescView.Model = viewModel;
        taskDescView.Reveal();
    }

    public void Show() => Node.Active = true;

    public void Hide()
    {
        // OnReadMessage disabled the chosen slot, so it is enabled again here for when the tab
        // returns.
        currentSelect?.SetEnable(true);
        ResetDescription();
        Node.Active = false;
    }

    public void UpdateTask()
    {
        RemoveAll();
        // FilterList puts the claimed records last and they are dropped here, which leaves the
        // claimable ones followed by those in progress.
        foreach (var record in FilterList().Where(record => !record.IsDone()))
            CreateSlot(record);
        DefaultSelect();
    }

    public void UpdateTaskById(int taskId)
    {
        // An id without a record is ignored, and OnUpdateTaskId is not raised for it.
        if (!playerMainTaskController.ContainsKey(taskId))
            return;
        // Only the record changes here. The slot stays in the list until RefreshTask or UpdateTask
        // takes it away.
        playerMainTaskController.GetTask(taskId).Status = TaskStates.Done;
        UpdateStatus(taskId);
        OnUpdateTaskId?.Invoke(taskId);
    }

    public void UpdateStatus(int taskId)
    {
        if (Find(taskId) is { } slot)
            slot.SetVisibleHint(playerMainTaskController.IsHint(taskId));
    }

    public void OnShowLog()
    {
        if (viewModel.CurrentTaskId < 0)
            DialogManager.Bubbles.Create(NoTaskChosen);
        else
            taskLogHandler.DoShow();
    }

    /// <summary>
    /// A slot on its way to destruction can still be among the children, so doomed nodes are passed
    /// over. The result is null when no live slot has the id.
    /// </summary>
    public MainTaskSlot? Find(int taskId) =>
        content.Children.Select(child => child.Find<MainTaskSlot>()).FirstOrDefault(slot => slot?.Id == taskId && !slot.Node.IsDoomed);

    public void RemoveAll()
    {
        // The selected slot is destroyed with the others, so the reference is dropped to keep
        // later code from enabling it.
        currentSelect = null;
        content.DestroyChildren();
    }

    /// <summary>Claimable first, then those in progress, then the claimed, each by task id; none above the player's level.</summary>
    List<PlayerMainTaskRecordDef> FilterList()
    {
        var level = Player.Instance.GetLevel();
        // Sorting once is enough, because the three filters below keep the order: 1 in progress, 2
        // and 3 claimable gives 2, 3, 1. A record without a table row passes the level test here
        // and is turned away by CreateSlot.
        var listed = playerMainTaskController.GetTasks().Values.OrderBy(record => record.TaskId)
            .Where(record => !mainTaskObject.ContainsKey(record.TaskId) || mainTaskObject.GetById(record.TaskId).Level <= level).ToList();
        return [.. listed.Where(record => record.IsCompleted()), .. listed.Where(record => record.Status == TaskStates.None),
            .. listed.Where(record => record.IsDone())];
    }

    void DefaultSelect() => content.Children.FirstOrDefault()?.Find<MainTaskSlot>()?.Select();

    void CreateSlot(PlayerMainTaskRecordDef record)
    {
        if (!mainTaskObject.ContainsKey(record.TaskId))
            return;
        var row = mainTaskObject.GetById(record.TaskId);
        // This check comes before the clone, so a refused task leaves no empty slot behind.
        if (!IsSuccessful(row.GoodsId))
            return;
        var slot = repository.Clone(SlotKey).Get<MainTaskSlot>();
        slot.Node.SetParent(content);
        slot.Node.Scale = Vector2.One;
        slot.Id = record.TaskId;
        slot.SetContent(BBCodeConverter.ConvertText(row.Subject));
        slot.SetImageGoodsId(row.GoodsId);
        slot.SetNpcName(FileManager.Instance.Get<GoodsDefObject>().Get(row.GoodsId).StrName);
        slot.SetVisibleHint(playerMainTaskController.IsHint(record.TaskId));
        slot.onClick = () =>
        {
            OnReadMessage(slot, record);
            // The badges are updated after OnReadMessage, which may just have marked the task as
            // read.
            redPointSystem?.DoUpdate();
        };
    }

    /// <summary>A fish gives its tasks only to a player who keeps it, in either form.</summary>
    bool IsSuccessful(int goodsId) => !GoodsConverter.IsFish(goodsId)
        || playerFishController.ContainsByGoodsId(goodsId)
        || playerFishController.ContainsByGoodsId(GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId(goodsId));

    void OnReadMessage(MainTaskSlot slot, PlayerMainTaskRecordDef record)
    {
        // The old slot is enabled before RefreshTask, which may destroy it and clear
        // currentSelect.
        currentSelect?.SetEnable(true);
        RefreshTask();
        viewModel.SetMainTaskDef(record);
        viewModel.SetStatus(record.Status);
        viewModel.SetNpcName(slot.GetNpcName());
        // This has to precede UpdateTasks. Run afterwards, it would destroy the boards just
        // queued, and without it the old reveal would go on drawing from the queue that both tasks
        // share.
        ResetDescription();
        viewModel.UpdateTasks(record);
        // The routine is chosen before ChangeToRead below. With the order reversed, a new task
        // would be shown as an old one, without the typing.
        reveal = StartRoutine(record.IsRead() ? viewModel.Read() : viewModel.UnRead());
        if (!record.IsRead())
        {
            TaskSender.SendReadMainTask(Player.Instance.NinId, record.TaskId);
            record.ChangeToRead();
            slot.SetVisibleHint(false);
        }

        // A disabled slot marks the current choice, and it stays so until another is chosen or the
        // tab is hidden.
        slot.SetEnable(false);
        currentSelect = slot;
    }

    /// <summary>Drops the claimed tasks and adds those that have become due, at the end.</summary>
    void RefreshTask()
    {
        var shown = new HashSet<int>();
        foreach (var slot in content.Children.Select(child => child.Find<MainTaskSlot>()).OfType<MainTaskSlot>())
        {
            // A slot whose record is gone is left alone. The second loop goes through records, so
            // it cannot add a duplicate of it.
            if (!playerMainTaskController.ContainsKey(slot.Id))
                continue;
            if (playerMainTaskController.GetTask(slot.Id).IsDone())
            {
                // The reference goes before the node does, so that nothing later calls SetEnable
                // on a destroyed slot.
                if (slot == currentSelect)
                    currentSelect = null;
                slot.Node.Destroy();
            }
            else
                shown.Add(slot.Id);
        }

        var level = Player.Instance.GetLevel();
        foreach (var record in playerMainTaskController.GetTasks().Values)
        {
            // A task of Level 5 is thus added at the first selection made once the player has
            // reached level 5, provided CreateSlot accepts its character.
            if (!shown.Contains(record.TaskId) && !record.IsDone() && mainTaskObject.ContainsKey(record.TaskId)
                && mainTaskObject.GetById(record.TaskId).Level <= level)
                CreateSlot(record);
        }
    }

    /// <summary>Empties the conversation, and stops a reveal that would go on filling it with the next task's boards.</summary>
    void ResetDescription()
    {
        // The routine is stopped before the queue is emptied, so it cannot resume and take up
        // boards queued later.
        reveal?.Stop();
        reveal = null;
        viewModel.Reset();
    }
}
