/*
 * Converts warehouse stacks between the bank's rows and saveable models, with the base class
 * calling ToModel when copying in and ToRow when Update adds the stacks that the bank's dictionary
 * lacks.
 */
using Game.User.Bank;
using Game.User.Inventory;
using Game.User.Records;

namespace Game.Framework.UserRepositories;

/// <summary>A stack of goods.</summary>
public sealed class UserGoodsRecordModel : UserRecordModelBase
{
    public int CountValue { get; set; }
}

/// <summary>The local copy of the warehouse.</summary>
public sealed class UserGoodsRepository : UserRepository<UserRecordModelBase>
{
    public override void Update(IPlayerBank bank, string key) => UpdatePlayerRecord(bank.Get<PlayerGoodsRecord>(key).Dict);

    protected override UserRecordModelBase ToModel(PlayerRow row, UserRecordModelBase? into)
    {
        var goods = (PlayerGoodsDef)row;
        var model = (UserGoodsRecordModel?)into ?? new();
        (model.Id, model.GoodsId, model.CountValue) = (goods.Id, goods.GoodsId, goods.CountValue);
        return model;
    }

    /// <summary>
    /// The list is typed by the base model, so the cast throws for any model other than
    /// UserGoodsRecordModel.
    /// </summary>
    protected override PlayerRow ToRow(UserRecordModelBase model) =>
        PlayerGoodsDef.Create(model.Id, model.GoodsId, ((UserGoodsRecordModel)model).CountValue);
}
