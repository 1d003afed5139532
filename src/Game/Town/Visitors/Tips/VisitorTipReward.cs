/*
 * Offers an advert reward over a visitor: a successful draw sets the icon and shows the badge, and
 * a click on the visitor takes the badge down and dispatches the advert request with the reward's
 * name and count. The counting service is shared through VisitorTipServices.
 */
using Game.Data.Catalogue;
using Game.Data.TownObjects;
using Game.Events.Adverts;
using Game.Framework.Repositories;

namespace Game.Town.Visitors.Tips;

/// <summary>The tip that offers diamonds for watching an advert.</summary>
public sealed class VisitorTipReward : VisitorTipBase
{
    const int OfferText = 800;

    public required Image rewardImg { get; init; }

    static BonusCounterService? Service => VisitorTipServices.Instance.Bonus;

    protected override void DoCreate() => VisitorTipServices.Instance.Bonus ??=
        new BonusCounterService(baseProbability, Player.Instance.GetPlayerInfo(), FileManager.Instance.Get<VisitorBonus>());

    protected override void DoGenerate()
    {
        // Without an advert to show the service isn't asked, so no draw takes place; a missing
        // service counts as a miss.
        if (!AdvertisingMain.IsAvailable || Service?.IsGenerate() != true)
            return;
        Log.Info("Change Reward");
        rewardImg.Sprite = IconRepository.Instance.GetSprite(BonusCounterService.GetGoodsId());
        Show();
        onHit?.Invoke();
        Log.Info("Making a visitor's reward");
    }

    protected override void DoUp()
    {
        Log.Info("A visitor was clicked: checking for a diamond reward");
        Hide();
        // The controller's Hide is attached here, so the letter badge goes too.
        onHide?.Invoke();
        var reward = GoodsManager.Instance.GetGoodsDefByGoodsId(BonusCounterService.GetGoodsId());
        List<string> names = [reward.StrName, $"{Service!.GetCount()}"];
        AdvertisingMain.DispatchEvent(
            this, AdvertisingMain.EType.Visitor, OfferText, Player.Instance.NinId, AdNetworkBridge.ELocal.Visitor, names);
    }
}
