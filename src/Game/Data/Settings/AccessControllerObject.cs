namespace Game.Data.Settings;

/// <summary>Locks a control until the player is above a level or far enough into the tutorial.</summary>
public sealed class AccessControllerDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Level { get; } = row.Int("level");

    /// <summary>The tutorial progress that unlocks the control.</summary>
    public int Weight { get; } = row.Int("weight");

    /// <summary>How the locked control shows: 0 disabled, 1 scaled, 2 hidden.</summary>
    public int DisplayMode { get; } = row.Int("display_mode");
}

/// <summary>The feature locks, by id.</summary>
[Table(Def.AccessController, "access_controller")]
public sealed class AccessControllerObject : KeyedTable<AccessControllerDef>
{
    protected override AccessControllerDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(AccessControllerDef access) => access.Id;

    public AccessControllerDef Find(int weight) =>
        Rows.Find(access => access.Weight == weight) ?? throw new ArgumentNullException(nameof(weight), "not found by weight!");

    protected override void OnMissing(int id) => Log.Info($"DailyTaskObject not found by taskId= {id}");
}
