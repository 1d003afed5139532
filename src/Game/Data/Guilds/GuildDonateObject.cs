namespace Game.Data.Guilds;

/// <summary>A donation: its price, what the guild gains and what the donor gets.</summary>
public sealed class GuildDonateDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int SlotId { get; } = row.Int("slot_id");
    public int Exp { get; } = row.Int("exp");
    public int Currency { get; } = row.Goods("currency");
    public int Price { get; } = row.Int("price");
    public int Activity { get; } = row.Int("activity");

    /// <summary>Always three entries; an unused one has goods id 0.</summary>
    public List<GoodsItem> ItemList { get; } = [Item(row, 1), Item(row, 2), Item(row, 3)];

    static GoodsItem Item(TableRow row, int n) => new(row.Goods($"goods_id_{n}"), row.Int($"count_{n}"), row.Int($"cell_{n}"));
}

/// <summary>The donations, by id.</summary>
[Table(Def.GuildDonateObject, "guild_donate_def")]
public sealed class GuildDonateObject : KeyedTable<GuildDonateDef>
{
    protected override GuildDonateDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GuildDonateDef donation) => donation.Id;

    protected override void OnMissing(int id) => Log.Info($"GuildDonateObject not found by id {id}");
}
