/*
 * Converts between the player's decoration rows and the models a save file can hold. The base
 * class drives both directions: its UpdateRepository calls ToModel for incoming rows, and Update
 * here passes the bank's dictionary to UpdatePlayerRecord, which calls ToRow and adds only ids
 * that the dictionary lacks.
 */
using Game.Data.Buildings;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Town;

namespace Game.Framework.UserRepositories;

/// <summary>A placed decoration.</summary>
public sealed class UserBuildingRecordModel : UserRecordModelBase
{
    public int Row { get; set; }
    public int Col { get; set; }
    public int State { get; set; }
    public double UpdateTime { get; set; }
    public int Mirror { get; set; }
    public BuildDef.EType Obstacle { get; set; }
    public int LayerId { get; set; }
}

/// <summary>The local copy of the placed decorations.</summary>
public sealed class UserBuildingRepository : UserRepository<UserRecordModelBase>
{
    public override void Update(IPlayerBank bank, string key) => UpdatePlayerRecord(bank.Get<PlayerDecoRecord>(key).GetDict());

    protected override UserRecordModelBase ToModel(PlayerRow row, UserRecordModelBase? into)
    {
        var placed = (IBuildingCreatorRecord)row;
        // A held model passed as into is overwritten in place, so its position in the list
        // survives; null makes a new one.
        var model = (UserBuildingRecordModel?)into ?? new();
        (model.Id, model.GoodsId, model.State, model.UpdateTime) = (placed.Id, placed.GoodsId, placed.State, placed.UpdateTime);
        (model.LayerId, model.Row, model.Col, model.Mirror) = (placed.LayerId, placed.Row, placed.Col, placed.Mirror);
        return model;
    }

    protected override PlayerRow ToRow(UserRecordModelBase model)
    {
        var placed = (UserBuildingRecordModel)model;
        // Obstacle and TileRange are taken from the build table by GoodsId, not from the model, so
        // the goods id must be resolvable there.
        var build = FileManager.Instance.Get<BuildObject>().GetByGoodsId(placed.GoodsId);
        return new PlayerDecoRecordDef
        {
            Id = placed.Id,
            GoodsId = placed.GoodsId,
            Row = placed.Row,
            Col = placed.Col,
            State = placed.State,
            UpdateTime = placed.UpdateTime,
            Mirror = placed.Mirror,
            LayerId = placed.LayerId,
            Obstacle = build.Obstacle,
            TileRange = new TileCoordinate(build.RowSize, build.ColSize),
        };
    }
}
