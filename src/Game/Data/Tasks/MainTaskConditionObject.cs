/*
 * Groups the conditions of main tasks by TaskId, so one task may have several.
 * MainTaskObject.GetCondition reads Dict directly and gets null for a task without any, which
 * keeps it clear of the throwing OnMissing.
 */
namespace Game.Data.Tasks;

/// <summary>What completes each main task, by task.</summary>
[Table(Def.MainTaskCondition, "main_task_condition")]
public sealed class MainTaskConditionObject : GroupedTable<MainTaskCondition>
{
    protected override MainTaskCondition RowOf(TableRow row) => new(row);

    protected override int GroupOf(MainTaskCondition def) => def.TaskId;

    public bool HasCondition(int taskId) => ContainsKey(taskId);

    /// <summary>
    /// Indexes Dict without a check, so ask HasCondition first. Two rows for the task give true,
    /// one gives false.
    /// </summary>
    public bool HasMoreCondition(int taskId) => Dict[taskId].Count > 1;

    protected override void OnMissing(int taskId) => throw new ArgumentNullException();
}

/// <summary>One thing a main task asks for; "/@/" in the description marks where the progress goes.</summary>
public sealed class MainTaskCondition(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TargetGoodsId { get; } = row.Int("target_goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Determine { get; } = row.Int("determine");
    public int Condition { get; } = row.Int("condition");
    public int TaskId { get; } = row.Ref(Def.MainTask, "task_id");
    public string DescStr { get; } = row.Localised("desc_str");

    /// <summary>
    /// MainTaskObject.IsExecuteTask runs this over a task's conditions to see whether one asks for
    /// a given visitor.
    /// </summary>
    public bool IsTarget(int goodsId) => goodsId == TargetGoodsId;
}
