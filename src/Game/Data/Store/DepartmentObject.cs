using Game.Data.Buildings;

namespace Game.Data.Store;

/// <summary>A building that delivers goods after a fixed time.</summary>
public sealed class DepartmentDef(TableRow row)
{
    public int GoodsId { get; } = row.Ref(Def.BuildObject, "goods_id");

    /// <summary>In minutes.</summary>
    public int Duration { get; } = row.Int("duration");

    public int DurationSeconds() => Duration * 60;
}

/// <summary>The departments, by goods id.</summary>
[Table(Def.Department, "department_def")]
public sealed class DepartmentObject : KeyedTable<DepartmentDef>
{
    protected override DepartmentDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DepartmentDef department) => department.GoodsId;

    protected override void OnMissing(int goodsId) => Log.Info($"DepartmentObject not found by taskId= {goodsId}");
}
