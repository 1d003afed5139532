namespace Game.Data.Shop;

/// <summary>The price of one step of a repeated purchase.</summary>
public sealed class PurchaseGrowingUpDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TypeId { get; } = row.Int("type_id");
    public int PurchaseCount { get; } = row.Int("purchase_count");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");

    /// <summary>A price below 1 ends the purchases.</summary>
    public bool IsUpperLimit(int count) => count < 1;
}

/// <summary>Prices that grow with each purchase, by type. A row is found by its position in its type's list.</summary>
[Table(Def.PurchaseGrowingObject, "purchase_growing_up")]
public sealed class PurchaseGrowingUp : GroupedTable<PurchaseGrowingUpDef>
{
    protected override PurchaseGrowingUpDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(PurchaseGrowingUpDef price) => price.TypeId;

    public enum Type
    {
        Type1 = 1,

        /// <summary>A doll store slot.</summary>
        Type2,

        /// <summary>Arena battles.</summary>
        Type3,

        /// <summary>Skipping the item shop's cool-down.</summary>
        Type4,
        Type5,
        Type6,

        /// <summary>Hero battle challenges.</summary>
        Type7,

        /// <summary>Hero battle energy.</summary>
        Type8,

        /// <summary>Mini-game energy.</summary>
        Type9,

        /// <summary>Story card and world tour energy.</summary>
        Type10,
        Type11,
        Type12,
        Type13,
    }

    public List<PurchaseGrowingUpDef> GetDict(Type type) => Get((int)type);

    public PurchaseGrowingUpDef Get(Type type, int index) => GetDict(type)[index];
}
