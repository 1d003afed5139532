/*
 * Runs the conversation of one story task, with a queue of boards still to come and a list of
 * boards already shown. UpdateTasks builds the boards into the queue, then Read or UnRead moves
 * them one after another into the list and hands them to the view through OnAddToContent.
 * OnRequestDone adds the closing boards when the task is completed and the queue is empty.
 * OnInitialize must have loaded the tables before UpdateTasks, and Reset belongs between two
 * tasks, since both collections are shared by them.
 */
using Engine.Binding;
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Tasks.Lists;
using Game.User.Tasks;
using static Game.Tasks.Main.MainTaskMessage;

namespace Game.Tasks.Main;

/// <summary>
/// The conversation of the chosen story task: its lines one after another, then what it asks for with the player's
/// progress and its rewards; once it is done, the closing words and the board that claims it.
/// </summary>
public sealed class MainTaskDescViewModel(SceneObjectsRepository repository, float interval) : ViewModel
{
    static readonly TextId Finished = new(361);
    static readonly TextId InProgress = new(364);

    /// <summary>
    /// Boards already handed to the view, kept so that Reset can have them removed.
    /// </summary>
    readonly List<Node> cacheList = [];
    /// <summary>
    /// Boards built but still inactive and unknown to the view.
    /// </summary>
    readonly Queue<TaskTempObject> queue = new();
    PlayerMainTaskRecordDef? mainTaskDef;
    /// <summary>
    /// True once the closing boards are added, so further clicks do not add them again;
    /// SetMainTaskDef clears it for the next task.
    /// </summary>
    bool showCompleted;
    MainTaskObject mainTaskObject = null!;
    MainTaskConditionObject mainTaskConditionObject = null!;
    TaskRewardObject taskRewardObject = null!;

    /// <summary>A board waiting to be shown: how long its speaker types first, and the words it then shows.</summary>
    public sealed record TaskTempObject(Node Go, float Duration, string Content);

    public Bindable<string> NpcName { get; } = new("", Notify.OnEveryWrite);

    public Bindable<string> Progress { get; } = new("", Notify.OnEveryWrite);

    /// <summary>Where the view should scroll: 0 is the bottom.</summary>
    public Bindable<float> ScrollBar { get; } = new(Notify.OnEveryWrite);

    public Bindable<bool> GiftEnable { get; } = new(Notify.OnEveryWrite);

    /// <summary>
    /// Stays -1 until a task is first chosen, which MainTaskHandler.OnShowLog takes as no task to
    /// show a log for. Reset does not put it back.
    /// </summary>
    public int CurrentTaskId { get; private set; } = -1;

    public Action<Node>? OnAddToContent { get; set; }

    public Action<Node>? OnRemoveContent { get; set; }

    public Action? OnClick { get; set; }

    public Action? OnShowLog { get; set; }

    public IReadOnlyList<Node> Shown => cacheList;

    public void SetMainTaskDef(PlayerMainTaskRecordDef record)
    {
        mainTaskDef = record;
        CurrentTaskId = record.TaskId;
        showCompleted = false;
    }

    public void SetNpcName(string value) => NpcName.Value = value;

    public void SetStatus(int statusId)
    {
        // Completed means finished but not yet claimed. Any other status, a claimed one included,
        // gives the in-progress text and a disabled gift.
        var completed = statusId == TaskStates.Completed;
        Progress.Value = completed ? Finished : InProgress;
        GiftEnable.Value = completed;
    }

    public void UpdateTasks(PlayerMainTaskRecordDef taskRecord)
    {
        // The group must have at least one row, because its last row is read below for the
        // condition.
        var group = mainTaskObject.GetCurrentGroupTasks(taskRecord.TaskId);
        foreach (var row in group)
        {
            var model = new MessageModel(row.Content, row.GoodsId, IsImage: row.IsImage, ImagePath: row.ImagePath ?? "");
            Queue(Create(row.TaskId, taskRewardObject, Message.Message1, repository, model), row.Duration, row.Content);
        }

        var last = group[^1];
        if (!mainTaskConditionObject.HasCondition(last.TaskId))
            return;
        var progress = Player.Instance.Get<PlayerMainTaskConditionRecord>();
        var conditions = mainTaskConditionObject.Get(last.TaskId);
        // A condition without a progress record counts as 0, so a CountValue of 5 reads "0/5" at
        // first and "3/5" once the record's Count is 3.
        MessageModel Model(MainTaskCondition condition) => new(
            condition.DescStr, condition.TargetGoodsId,
            $"{progress.Find(last.TaskId, condition.Id)?.Count ?? 0}/{condition.CountValue}", last.IsImage, last.ImagePath ?? "");
        // HasMoreCondition has to imply two entries or more, as conditions[1] is read on the
        // strength of it.
        var board = mainTaskConditionObject.HasMoreCondition(last.TaskId)
            ? NewMessage3(last.TaskId, taskRewardObject, repository, Model(conditions[0]), Model(conditions[1]))
            : Create(last.TaskId, taskRewardObject, Message.Message2, repository, Model(conditions[0]));
        Queue(board, last.Duration, conditions[0].DescStr);
    }

    /// <summary>Shows the boards of a task read before, one every interval.</summary>
    public IEnumerator<Wait> Read()
    {
        while (queue.TryDequeue(out var entry))
        {
            Add(entry.Go);
            ScrollBar.Value = 0;
            TweenPlayer.Find(entry.Go, "open")?.Restart();
            // The pause comes after each board, so the first one appears without delay.
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Shows a new task as a conversation: each speaker types for a while before the words appear.</summary>
    public IEnumerator<Wait> UnRead()
    {
        while (true)
        {
            TaskTempObject? speaking = null;
            // Boards that have no typing indicator are added without a pause until one that has it
            // turns up. Given a plain board, a speaking one and another plain one, the first two
            // appear together, the second types for its Duration, and the third follows once the
            // words are out.
            while (speaking is null && queue.TryDequeue(out var entry))
            {
                Add(entry.Go);
                if (entry.Go.Find<PendingSpeakComponent>() is not null)
                    speaking = entry;
            }

            // The queue ran out without another speaker, so the conversation is complete.
            if (speaking is null)
                yield break;

            var dots = speaking.Go.Get<PendingSpeakComponent>();
            ScrollBar.Value = 0;
            dots.DoPlay();
            yield return Wait.Seconds(speaking.Duration);
            dots.DoStop();
            dots.SetText(BBCodeConverter.ConvertText(speaking.Content));
        }
    }

    public void Reset()
    {
        foreach (var board in cacheList)
        {
            board.Active = false;
            OnRemoveContent?.Invoke(board);
        }

        cacheList.Clear();
        // Queued boards never reached the view, so OnRemoveContent is not used and they are
        // destroyed here.
        while (queue.TryDequeue(out var entry))
            entry.Go.Destroy();
    }

    public void RemoveEntity(Node go) => OnRemoveContent?.Invoke(go);

    public bool IsEmptyMessageInQueue() => queue.Count == 0;

    public void OnRequestDone()
    {
        // The pattern also fails on null, so a click before any task is chosen does nothing.
        // Waiting for the empty queue keeps the closing words behind the rest of the conversation.
        if (mainTaskDef is not { Status: TaskStates.Completed } || showCompleted || !IsEmptyMessageInQueue())
            return;
        TaskCompleted();
        showCompleted = true;
    }

    public void TaskCompleted()
    {
        var first = mainTaskObject.GetById(mainTaskDef!.TaskId);
        // The closing words come from the last row of the group, while the claim board takes its
        // character from the task's own row.
        var last = mainTaskObject.GetCurrentGroupTasks(mainTaskDef.TaskId)[^1];
        Add(NewMessage4(repository, last.FinishContent));
        var (claim, model) = NewMessage5(repository, first.GoodsId);
        Add(claim);
        // The local variable ties the claim to this record even if mainTaskDef is replaced later.
        // Its Status is read at the click, so nothing is sent once the record has left Completed.
        var record = mainTaskDef;
        model.OnClick = () =>
        {
            if (IsEmptyMessageInQueue() && record.Status == TaskStates.Completed)
                TaskSender.ExchangeMainTaskReward(Player.Instance.NinId, record.TaskId);
        };
        ScrollBar.Value = 0;
    }

    protected override void OnInitialize()
    {
        mainTaskObject = FileManager.Instance.Get<MainTaskObject>();
        mainTaskConditionObject = FileManager.Instance.Get<MainTaskConditionObject>();
        taskRewardObject = FileManager.Instance.GetORMObjectByName<TaskRewardObject>(Def.MainTaskReward);
    }

    void Queue(Node? board, float duration, string content)
    {
        // Create returns null for a kind it cannot make from one model, and such a board is left
        // out.
        if (board is null)
            return;
        // The board is already built, so it is kept inactive until Add shows it in its turn.
        board.Active = false;
        queue.Enqueue(new TaskTempObject(board, duration, content));
    }

    void Add(Node board)
    {
        board.Active = true;
        cacheList.Add(board);
        OnAddToContent?.Invoke(board);
    }
}
