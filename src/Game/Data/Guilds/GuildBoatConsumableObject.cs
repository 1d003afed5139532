namespace Game.Data.Guilds;

/// <summary>What loading one unit of a goods onto the freighter earns.</summary>
public sealed class GuildBoatConsumableDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Exp { get; } = row.Int("exp");
    public int Activity { get; } = row.Int("activity");
    public int Coin { get; } = row.Int("coin");
}

/// <summary>The freighter's cargo, by goods id. Of repeated rows the first counts.</summary>
[Table(Def.BoatConsumableObject, "guild_boat_consumable")]
public sealed class GuildBoatConsumableObject : KeyedTable<GuildBoatConsumableDef>
{
    protected override GuildBoatConsumableDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GuildBoatConsumableDef cargo) => cargo.GoodsId;

    protected override bool Keeps(GuildBoatConsumableDef cargo) => !ContainsKey(cargo.GoodsId);
}
