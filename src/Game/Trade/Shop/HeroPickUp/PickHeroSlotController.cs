/*
 * Fills a hero slot from one offer and answers its clicks. The constructor writes the parts that
 * stay fixed, takes over the slot's onClick and draws the count; Refresh redraws the count alone.
 * A click passes CanBuy first, and then goes on to onBuy, which the owner sets.
 */
using Game.Data.Catalogue;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Gasha;

namespace Game.Trade.Shop.HeroPickUp;

/// <summary>Binds one slot to one offer, and refuses a click once the player has taken the offer up to its limit.</summary>
public sealed class PickHeroSlotController
{
    readonly PickHeroSlot _view;
    readonly PickHeroUpDef _def;
    readonly PlayerPickUpLogController _playerPickUpLogController;
    readonly int _messageId;

    public PickHeroSlotController(
        int messageId, string bannerPrefixName, PickHeroSlot view, IconRepository iconRepository, GoodsDef goods,
        PlayerPickUpLogController playerPickUpLogController, PickHeroUpDef def)
    {
        (_messageId, _view, _def, _playerPickUpLogController) = (messageId, view, def, playerPickUpLogController);
        view.SetDesc(goods.StrName);
        view.SetPrice($"{def.RequiredSize}");
        view.SetCurrency(iconRepository.GetSprite(def.CurrencyGoodsId));
        view.SetBanner(Sprite.Load($"{bannerPrefixName}/{def.Banner}"));
        // An assignment, not a subscription: slots are reused when the tab changes, and the newest
        // controller has to replace the earlier one.
        view.onClick = Buy;
        Refresh();
    }

    public Action<PickHeroUpDef>? onBuy { get; set; }

    /// <summary>
    /// Reads the log anew at each call: 2 taken of a limit of 5 gives "2/5".
    /// </summary>
    public void Refresh() =>
        _view.SetPurchaseCount($"{_playerPickUpLogController.GetPurchaseCount(_def.Id)}/{_def.ExchangeLimit}");

    public bool CanBuy() => _playerPickUpLogController.CanBuy(_def.Id, _def.ExchangeLimit);

    void Buy()
    {
        if (!CanBuy())
            DialogManager.Bubbles.Create(_messageId);
        else
            onBuy?.Invoke(_def);
    }
}
