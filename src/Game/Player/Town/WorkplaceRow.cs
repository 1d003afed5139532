using Game.Data.Buildings;
using Game.User.Records;

namespace Game.User.Town;

/// <summary>What buildings and pun cars share: a place on the grid, a state, a countdown and room for one fish.</summary>
public abstract class WorkplaceRow : TimedRow, IBuildingCreatorRecord, IBuildingCenter
{
    // Values of the town's building state machine.
    protected const int OpeningState = 1;
    protected const int IdleState = 2;

    public int GoodsId { get; set; }

    public int LayerId { get; set; }

    public int Row { get; set; }

    public int Col { get; set; }

    public int State { get; set; }

    public BuildDef.EType Obstacle { get; set; }

    public TileCoordinate TileRange { get; set; } = new(0, 0);

    public int Mirror { get; set; }

    public int Archive { get; set; }

    public int ResidentId { get; set; }

    public GoodsConverter.EType GoodsType() => GoodsConverter.ConvertGoodsIdToType(GoodsId);

    public bool IsEmptyResident() => ResidentId < 1;

    public override void Parse(ProtoObj obj)
    {
        Placement.ReadInto(this, obj);
        State = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
        Mirror = obj.IntDict["d0"];
        ResidentId = obj.IntDict["d1"];
        Archive = obj.IntDict["d2"];
    }

    /// <summary>Takes over everything but the other row's timer.</summary>
    public void Copy(WorkplaceRow row)
    {
        (Id, GoodsId, ResidentId) = (row.Id, row.GoodsId, row.ResidentId);
        (LayerId, Row, Col, Mirror) = (row.LayerId, row.Row, row.Col, row.Mirror);
        (TileRange, Obstacle) = (row.TileRange, row.Obstacle);
        (State, UpdateTime, Archive) = (row.State, row.UpdateTime, row.Archive);
    }

    protected static ProtoObj Create(DefaultBuildDef def, int state, int residentId) =>
        Placement.Of(def, ("se", state), ("t", 0), ("d0", def.Mirror), ("d1", residentId));
}
