using Game.Data.Buildings;

namespace Game.Data.Factories;

/// <summary>The goods category of one factory's products.</summary>
public sealed class FactoryCategoryDef(TableRow row)
{
    public int FactoryId { get; } = row.Ref(Def.BuildObject, "factory_id");
    public int CategoryId { get; } = row.Int("category_id");
}

/// <summary>What each factory makes, by the factory's goods id.</summary>
[Table(Def.FactoryCategoryDefObject, "factory_category_def")]
public sealed class FactoryCategoryDefObject : KeyedTable<FactoryCategoryDef>
{
    protected override FactoryCategoryDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FactoryCategoryDef factory) => factory.FactoryId;
}
