namespace Game.Data.Tasks;

/// <summary>The tasks that start afresh every day.</summary>
[Table(Def.DailyTask, "daily_task")]
public sealed class DailyTaskObject : KeyedTable<DailyTaskDef>
{
    protected override DailyTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DailyTaskDef def) => def.Id;

    /// <summary>The trigger of the tasks that are about greeting visitors.</summary>
    public const int BuddyTrigger = 2;

    public bool Empty() => Rows.Count == 0;

    public bool HasTrigger(int triggerId) => Rows.Exists(def => def.Trigger == triggerId);

    protected override void OnMissing(int key) => Log.Info($"DailyTaskObject not found by taskId= {key}");
}

/// <summary>
/// A daily task; it counts for the player levels from <c>MinLevel</c> up to, but not including, <c>MaxLevel</c>.
/// </summary>
public sealed class DailyTaskDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string NpcName { get; } = row.Localised("npc_name");
    public int NpcAsset { get; } = row.Int("npc_asset");
    public int NpcSkin { get; } = row.Int("npc_skin");
    public int Order { get; } = row.Int("order");
    public int Trigger { get; } = row.Int("trigger");
    public int CountValue { get; } = row.Int("count_value");
    public int Rank { get; } = row.Int("rank");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    public string Talk { get; } = row.Localised("talk");
    public int MinLevel { get; } = row.Int("min_level");
    public int MaxLevel { get; } = row.Int("max_level");
    public int Priority { get; } = row.Int("priority");
    public int Area { get; } = row.Int("area");
    public int AreaType { get; } = row.Int("area_type");
}
