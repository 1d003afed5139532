namespace Game.Data.Shop;

/// <summary>The currency and price of one action.</summary>
public sealed class ConsumptionDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
}

/// <summary>The fixed costs of single actions.</summary>
[Table(Def.ConsumptionObject, "consumption_def")]
public sealed class ConsumptionObject : KeyedTable<ConsumptionDef>
{
    protected override ConsumptionDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ConsumptionDef cost) => cost.Id;

    public enum EId
    {
        /// <summary>Founding a guild.</summary>
        Id1 = 1,

        /// <summary>A stall slot.</summary>
        Id2,
        Id3,

        /// <summary>Skipping the stall's cool-down.</summary>
        Id4,

        /// <summary>Making up a missed daily reward.</summary>
        Id5,
        Id6,

        /// <summary>A production slot.</summary>
        Id7,

        /// <summary>A fishing slot.</summary>
        Id8,
        Id9, Id10, Id11, Id12, Id13, Id14, Id15, Id16, Id17, Id18, Id19, Id20,
    }

    public ConsumptionDef Get(EId id) => Get((int)id);
}
