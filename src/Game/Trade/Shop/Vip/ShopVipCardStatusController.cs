/*
 * Switches a VIP card between its three panels and passes rewards, days and price down to them.
 * Build ties the purchase and claim buttons to callbacks that the card sets afterwards; the
 * claimed panel gets none. Rewards and days go to the three panels alike, so ChangeStatus has
 * nothing to refill.
 */
using static Game.Trade.Shop.Vip.ShopVipStatus;

namespace Game.Trade.Shop.Vip;

/// <summary>Shows the one panel of a VIP card that its state asks for.</summary>
public sealed class ShopVipCardStatusController : Component
{
    public required ShopVipStatus purchase { get; init; }
    public required ShopVipStatus claim { get; init; }
    public required ShopVipStatus claimed { get; init; }

    /// <summary>
    /// Made at first use, because the panels are set by the initializer; later reads get the same
    /// map.
    /// </summary>
    Dictionary<EStatus, ShopVipStatus> _dict => field ??= Panels();

    public Action<EStatus>? onPurchase { get; set; }

    public Action<EStatus>? onClaim { get; set; }

    public static ShopVipCardStatusController Build(Node card, ShopVipStatus purchase, ShopVipStatus claim, ShopVipStatus claimed)
    {
        var controller = card.Add(new ShopVipCardStatusController { purchase = purchase, claim = claim, claimed = claimed });
        purchase.OnClick = status => controller.onPurchase?.Invoke(status);
        claim.OnClick = status => controller.onClaim?.Invoke(status);
        return controller;
    }

    public void ChangeStatus(EStatus status)
    {
        // A status with no panel leaves the current one on show; without this test the loop would
        // switch all three off.
        if (!_dict.ContainsKey(status))
            return;
        foreach (var (each, panel) in _dict)
            panel.Node.Active = each == status;
    }

    public void UpdateReward(int index, int goodsId, int count)
    {
        foreach (var panel in _dict.Values)
            panel.UpdateReward(index, goodsId, count);
    }

    public void SetPrice(string text) => purchase.SetValue(text);

    public void SetExpiredDate(int days)
    {
        foreach (var panel in _dict.Values)
            panel.SetExpiredDate($"{days}");
    }

    Dictionary<EStatus, ShopVipStatus> Panels() => new() { [EStatus.Buy] = purchase, [EStatus.Get] = claim, [EStatus.Claimed] = claimed };
}
