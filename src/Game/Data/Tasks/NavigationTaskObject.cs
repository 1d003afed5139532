namespace Game.Data.Tasks;

/// <summary>The tasks that guide a new player round the town.</summary>
[Table(Def.NavigationTaskObject, "navigation_task")]
public sealed class NavigationTaskObject : KeyedTable<NavigationTaskDef>
{
    protected override NavigationTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NavigationTaskDef def) => def.Id;

    protected override void OnMissing(int key) => Log.Info($"DailyTaskObject not found by taskId= {key}");
}

/// <summary>A guide task with its giver and the place where it is done.</summary>
public sealed class NavigationTaskDef(TableRow row)
{
    public int Id { get; } = row.Ref(Def.NavigationTaskReward, "id");
    public int LinkId { get; } = row.Int("link_id");
    public string NpcName { get; } = row.Localised("npc_name");
    public int NpcAsset { get; } = row.Int("npc_asset");
    public int NpcSkin { get; } = row.Int("npc_skin");
    public int Trigger { get; } = row.Int("trigger");
    public int CountValue { get; } = row.Int("count_value");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    public string Talk { get; } = row.Localised("talk");
    public int MinLevel { get; } = row.Int("min_level");
    public int MaxLevel { get; } = row.Int("max_level");
    public int Priority { get; } = row.Int("priority");
    public int Area { get; } = row.Int("area");
    public int AreaLocal { get; } = row.Int("area_local");
    public int AreaType { get; } = row.Int("area_type");

    /// <summary>Guide tasks have no order of their own.</summary>
    public int Order => 0;
}
