namespace Game.Data.Guilds;

/// <summary>The boat shown for a guild level.</summary>
public sealed class GuildBoatDef(TableRow row)
{
    public int Level { get; } = row.Int("level");
    public int GoodsId { get; } = row.Goods("goods_id");
}

/// <summary>The boats of the promotion screen, by guild level.</summary>
[Table(Def.GuildBoatObject, "guild_boat_def")]
public sealed class GuildBoatObject : KeyedTable<GuildBoatDef>
{
    protected override GuildBoatDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GuildBoatDef boat) => boat.Level;

    protected override void OnMissing(int level) => Log.Info($"GuildBoatObject not found by id {level}");
}
