namespace Game.Data.Guilds;

/// <summary>A guild level. Its band of experience includes both ends.</summary>
public sealed class GuildLevelDef(TableRow row)
{
    public int Level { get; } = row.Int("level");
    public int MinExp { get; } = row.Int("min_exp");
    public int MaxExp { get; } = row.Int("max_exp");
    public int PermissionId { get; } = row.Int("permission_id");
    public int Capacity { get; } = row.Int("capacity");
}

/// <summary>The guild levels, numbered from 1 without gaps.</summary>
[Table(Def.GuildLevelDefObject, "guild_level_def")]
public sealed class GuildLevelDefObject : KeyedTable<GuildLevelDef>
{
    protected override GuildLevelDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GuildLevelDef level) => level.Level;

    /// <summary>The level of an amount of experience; past every band, the top level.</summary>
    public override GuildLevelDef Get(int exp) =>
        Rows.Find(level => level.MinExp <= exp && exp <= level.MaxExp) ?? GetById(Rows.Count);
}
