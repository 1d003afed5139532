namespace Game.Data.Guilds;

/// <summary>The host boat of the guilds from a level up to, but not including, another.</summary>
public sealed class GuildDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int MinLevel { get; } = row.Int("min_level");
    public int MaxLevel { get; } = row.Int("max_level");
    public int GoodsId { get; } = row.Goods("goods_id");
}

/// <summary>The host boats by band of guild levels.</summary>
[Table(Def.GuildDefObject, "guild_def")]
public sealed class GuildDefObject : KeyedTable<GuildDef>
{
    protected override GuildDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GuildDef band) => band.Id;

    protected override void OnMissing(int id) => Log.Info($"GuildDonateObject not found by id {id}");
}
