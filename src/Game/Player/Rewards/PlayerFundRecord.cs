/*
 * Keeps fund rows under their Id, while callers look them up by FundId. A row gets its values from
 * a ProtoObj through Parse, or from another row through Copy.
 */
using Game.User.Records;

namespace Game.User.Rewards;

/// <summary>The funds that the player has joined.</summary>
[RecordKey(RecordKeys.Funds)]
public sealed class PlayerFundRecord : PlayerRecord<PlayerFundRecordEntity>
{
    /// <summary>
    /// Scans the rows, because FundId is not the key; the first match wins, and null means that no
    /// row has this fund.
    /// </summary>
    public PlayerFundRecordEntity? Find(int fundId) => FirstOrDefault(fund => fund.FundId == fundId);

    public bool Empty() => Count == 0;
}

/// <summary>One step of a fund.</summary>
public sealed class PlayerFundRecordEntity : PlayerRow, ICopyable
{
    public int Id { get; set; }

    public int FundId { get; set; }

    public int Seq { get; set; }

    public int Enable { get; set; }

    public override int Key => Id;

    public static PlayerFundRecordEntity Create(ProtoObj obj) => From<PlayerFundRecordEntity>(obj);

    /// <summary>
    /// The record's untyped entry to the typed Copy; a row of another type fails in the cast.
    /// </summary>
    void ICopyable.Copy(PlayerRow other) => Copy((PlayerFundRecordEntity)other);

    /// <summary>
    /// Id is copied too, so this row's Key becomes that of the other.
    /// </summary>
    public void Copy(PlayerFundRecordEntity other) =>
        (Id, FundId, Seq, Enable) = (other.Id, other.FundId, other.Seq, other.Enable);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        FundId = obj.IntDict["d0"];
        Seq = obj.IntDict["d1"];
        Enable = obj.IntDict["d2"];
    }
}
