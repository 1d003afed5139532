/*
 * Describes what can be placed in the town: its size, times, area and effect on tiles, with
 * numeric columns turned into enums and flags as the row is read. BuildObject keys these rows by
 * goods id, which is also how the default town refers to them.
 */
namespace Game.Data.Buildings;

/// <summary>The footprint and behaviour of a building, decoration or cart.</summary>
public sealed class BuildDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Persist { get; } = row.Int("persist");
    public int SellCost { get; } = row.Int("sell_cost");
    public int RowSize { get; } = row.Int("row_size");
    public int ColSize { get; } = row.Int("col_size");
    public int BuildingTime { get; } = row.Int("building_time");
    public int ProductionTime { get; } = row.Int("production_time");

    /// <summary>Only 1 lets the player move it.</summary>
    public int CanModify { get; } = row.Int("can_modify");
    public int Occupied { get; } = row.Int("occupied");
    public int EntryPoint { get; } = row.Int("entry_point");
    public float Weighting { get; } = row.Float("weighting");

    /// <summary>Environment points.</summary>
    public int Point { get; } = row.Int("point");
    public int Pending { get; } = row.Int("pending");
    /// <summary>
    /// The cast checks nothing: a number outside the enum is kept as an unnamed value, and IsInside
    /// then answers false.
    /// </summary>
    public EArea Area { get; } = (EArea)row.Int("area");
    public EType Obstacle { get; } = (EType)row.Int("obstacle");
    public bool Interaction { get; } = row.Int("interaction") > 0;
    public bool Floor { get; } = row.Int("floor") > 0;
    public int RankId { get; } = row.Int("rank_id");

    /// <summary>
    /// Zero is the value that means a door; any other entry point gives false.
    /// </summary>
    public bool HasDoor() => EntryPoint == 0;

    /// <summary>
    /// Both counts as inside too, so area 0 gives false while 1 and 2 give true.
    /// </summary>
    public bool IsInside() => Area is EArea.Inside or EArea.Both;

    public enum EArea
    {
        /// <summary>
        /// The order fixes the numbers stored in the area column, from 0 up; inserting or moving a
        /// member changes what existing rows mean.
        /// </summary>
        Outside,
        Inside,
        Both,
    }

    /// <summary>What it does to the tiles under it.</summary>
    public enum EType
    {
        /// <summary>
        /// These numbers come straight from the obstacle column, so the order must stay as it is
        /// here too.
        /// </summary>
        Normal,
        Obstacle,
        Pass,
        CanPassNotBuild,
    }

    /// <summary>
    /// Integer forms of the enum members, derived by cast so that they follow the enum.
    /// </summary>
    public const int NormalValue = (int)EType.Normal;
    public const int ObstacleValue = (int)EType.Obstacle;
    public const int PassValue = (int)EType.Pass;
    public const int CanPassNotBuildValue = (int)EType.CanPassNotBuild;
}

/// <summary>Everything that can stand in the town, by goods id.</summary>
[Table(Def.BuildObject, "build_def")]
public sealed class BuildObject : KeyedTable<BuildDef>
{
    protected override BuildDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BuildDef build) => build.GoodsId;

    public BuildDef GetByGoodsId(int goodsId) => Get(goodsId);

    protected override void OnMissing(int goodsId) => Log.Error($"not found by goodsId: {goodsId}");
}
