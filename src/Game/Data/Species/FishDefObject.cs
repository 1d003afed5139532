namespace Game.Data.Species;

/// <summary>A species of fish.</summary>
public sealed class FishDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int RankId { get; } = row.Int("rank_id");

    /// <summary>The goods id of the fish box it lives in.</summary>
    public int FishRoomId { get; } = row.Ref(Def.FishBoxDefObject, "fish_room_id");

    /// <summary>The pieces needed to hatch one.</summary>
    public int Cell { get; } = row.Int("cell");

    /// <summary>The length of its energy countdown, in minutes.</summary>
    public int EnergyMax { get; } = row.Int("energy_max");

    /// <summary>How much of a box's capacity it takes up.</summary>
    public int Capacity { get; } = row.Int("capacity");
    public int PriceBase { get; } = row.Int("price_base");
    public int PriceFactor { get; } = row.Int("price_factor");
    public int CostValue { get; } = row.Int("cost_value");
    public int MaterialGoods { get; } = row.Int("material_goods");
    public string Story { get; } = row.Localised("story");
    public string SoundEffect { get; } = row.Asset("sound_effect", "sounds/");
    public int LimitLevel { get; } = row.Int("limit_level", absent: 20);

    /// <summary>The key of its harvest rewards.</summary>
    public int RewardId => GoodsId;

    /// <summary>The energy countdown in seconds.</summary>
    public double GetEnergyTime() => EnergyMax * 60;
}

/// <summary>The fish species, by goods id.</summary>
[Table(Def.FishDefObject, "fish_def")]
public sealed class FishDefObject : KeyedTable<FishDef>
{
    protected override FishDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FishDef fish) => fish.GoodsId;

    protected override void OnMissing(int goodsId) => Log.Error($"FishDef not found by id:{goodsId}");
}
