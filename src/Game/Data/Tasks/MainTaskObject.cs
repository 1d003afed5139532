using Game.User.Tasks;

namespace Game.Data.Tasks;

/// <summary>The story tasks. A task is a group of rows, its lines in file order; the first stands for the task.</summary>
[Table(Def.MainTask, "main_task")]
public sealed class MainTaskObject : Table<MainTaskDef>
{
    protected override MainTaskDef RowOf(TableRow row) => new(row);

    readonly Dictionary<int, List<MainTaskDef>> tasks = [];

    /// <summary>The rows of each character, across tasks.</summary>
    public Dictionary<int, List<MainTaskDef>> NpcDict { get; } = [];

    /// <summary>Whether a story task that the player has read, and is not about to claim, asks for that visitor.</summary>
    public static bool IsExecuteTask(PlayerMainTaskRecord record, int level, int goodsId)
    {
        var table = FileManager.Instance.Get<MainTaskObject>();
        return record.Dict.Values
            .Where(task => table.GetById(task.TaskId).Level <= level && task.IsRead() && !task.IsCompleted())
            .Any(task => table.GetCondition(task.TaskId)?.Exists(condition => condition.IsTarget(goodsId)) == true);
    }

    public bool Empty() => Rows.Count == 0;

    /// <summary>The first row of the task.</summary>
    public MainTaskDef GetById(int taskId)
    {
        if (!ContainsKey(taskId))
            Log.Error($"MainTaskObject not found by taskId= {taskId}");
        return GetCurrentGroupTasks(taskId)[0];
    }

    public MainTaskDef Find(int id) =>
        tasks.GetValueOrDefault(id)?[0] ?? throw new ArgumentNullException(nameof(id), $"not found by main taskId:{id}");

    public List<MainTaskDef> GetCurrentGroupTasks(int taskId) => Lookup(tasks, taskId);

    public bool ContainsCurrentGroupTasks(int taskId) => ContainsKey(taskId);

    public override bool ContainsKey(int taskId) => tasks.ContainsKey(taskId);

    public List<MainTaskDef> GetByGoodsId(int goodsId) => Lookup(NpcDict, goodsId);

    public int GetMaxOrderIdByNpcGoodsId(int npcGoodsId) => GetByGoodsId(npcGoodsId).Max(def => def.OrderId);

    /// <summary>Null for a task that has no conditions.</summary>
    public List<MainTaskCondition>? GetCondition(int taskId) =>
        FileManager.Instance.Get<MainTaskConditionObject>().Dict.GetValueOrDefault(GetCurrentGroupTasks(taskId)[0].TaskId);

    protected override void Add(MainTaskDef def)
    {
        tasks.GetOrAdd(def.TaskId).Add(def);
        NpcDict.GetOrAdd(def.GoodsId).Add(def);
    }
}

/// <summary>One line of a main task: something a character says, or a picture.</summary>
public sealed class MainTaskDef(TableRow row)
{
    const string ImageMarker = "[img:]";

    public int Id { get; } = row.Int("id");
    public int TaskId { get; } = row.Int("task_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int OrderId { get; } = row.Int("order_id");
    public string FinishContent { get; } = row.Localised("finish_content");
    public int Level { get; } = row.Int("level");
    public string Subject { get; } = row.Localised("subject");
    public string Content { get; } = row.Localised("content");
    public float Duration { get; } = row.Scaled("duration", 10);

    public bool IsImage => Content.StartsWith(ImageMarker, StringComparison.Ordinal);

    public string? ImagePath => IsImage ? Content.Replace(ImageMarker, "") : null;
}
