namespace Game.Town.Visitors.Tips;

/// <summary>The services that all tips of a kind share. They hold the player's records, so a restart must drop them.</summary>
public sealed class VisitorTipServices : SingletonAbstract<VisitorTipServices>
{
    public RedeemCodeService? RedeemCode { get; set; }

    public BonusCounterService? Bonus { get; set; }

    public override void DoClear() => (RedeemCode, Bonus) = (null, null);
}
