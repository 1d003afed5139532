/*
 * Holds the achievement rows, each built into an AchievementTaskDef and keyed by its id.
 * TaskManager.GetAchievementTaskDef asks Empty first and answers null for a table without rows;
 * otherwise it looks the id up here. A def reads its columns once, while it is constructed, and
 * has no setters, so later code can only read it.
 */
namespace Game.Data.Tasks;

/// <summary>The achievements.</summary>
[Table(Def.AchievementTask, "achievement_task")]
public sealed class AchievementTaskObject : KeyedTable<AchievementTaskDef>
{
    protected override AchievementTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(AchievementTaskDef def) => def.Id;

    /// <summary>
    /// TaskManager tests this before GetById, so on that path OnMissing reports an id absent from a
    /// filled table, not a table that has no rows.
    /// </summary>
    public bool Empty() => Rows.Count == 0;

    /// <summary>
    /// Logs and returns, whereas the OnMissing of TaskRewardObject and MainTaskConditionObject
    /// throws.
    /// </summary>
    protected override void OnMissing(int key) => Log.Error($"AchievementTaskDef not found by taskId= {key}");
}

/// <summary>An achievement; <c>Condition2</c> is the count that completes it.</summary>
public sealed class AchievementTaskDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int LinkId { get; } = row.Int("link_id");
    public int Order { get; } = row.Int("order");
    public int Level { get; } = row.Int("level");
    public int DisplayLevel { get; } = row.Int("display_level");
    public int Icon { get; } = row.Int("icon");
    public int Trigger { get; } = row.Int("trigger");
    public int Condition1 { get; } = row.Int("condition_1");
    public int Condition2 { get; } = row.Int("condition_2");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    public int Priority { get; } = row.Int("priority");
    public string NpcName { get; } = row.Localised("npc_name");
    public int NpcAsset { get; } = row.Int("npc_asset");
    public int NpcSkin { get; } = row.Int("npc_skin");
    public string Talk { get; } = row.Localised("talk");
    public int Area { get; } = row.Int("area");
    public int AreaType { get; } = row.Int("area_type");
    public int AreaLocal { get; } = row.Int("area_local");
}
