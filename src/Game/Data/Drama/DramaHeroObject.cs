namespace Game.Data.Drama;

/// <summary>The released heroes that have story cards, by goods id.</summary>
[Table(Def.DramaHeroObject, "def_drama_hero")]
public sealed class DramaHeroObject : KeyedTable<DramaHeroDef>
{
    protected override DramaHeroDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaHeroDef def) => def.HeroGoodsId;

    protected override bool Keeps(DramaHeroDef def) => def.Release;
}

/// <summary>A hero with story cards, and the energy that one gift to it costs.</summary>
public sealed class DramaHeroDef(TableRow row)
{
    public int HeroGoodsId { get; } = row.Goods("hero_goods_id");
    public int OrderId { get; } = row.Int("order_id");
    public int LevelMin { get; } = row.Int("level_min");
    public int LevelMax { get; } = row.Int("level_max");
    public int EnergyConsumption { get; } = row.Int("energy_consumption");
    public bool Release { get; } = row.Int("release") == 1;
}
