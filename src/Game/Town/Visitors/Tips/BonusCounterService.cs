using Game.Data.TownObjects;
using Game.User.Profile;
using Game.User.Visiting;

namespace Game.Town.Visitors.Tips;

/// <summary>Lets visitors offer diamonds, as often as the player's level allows.</summary>
public sealed class BonusCounterService(int baseProbability, PlayerInfo playerInfo, VisitorBonus visitorBonus)
    : VisitorTipServiceBase(baseProbability)
{
    VisitorBonusDef Bonus => visitorBonus.Find(playerInfo.Level);

    public static int GetGoodsId() => GoodsConverter.DIAMOND;

    public int GetCount() => Bonus.CountValue;

    /// <summary>The allowance is used up.</summary>
    public bool Active() => Bonus.Times - playerInfo.BonusTimes - Count < 0;

    public override bool IsGenerate()
    {
        if (!CurrentPlayer.Instance.IsMe() || Active() || !Hits(Bonus.Probability))
            return false;
        Increase();
        return !Active();
    }
}
