/*
 * Pages through the market's offers in a fixed set of slots. Execute takes the current offers from
 * the model and tells the switcher how many pages there are; the switcher calls back into
 * ShowPage, which refills the slots. Tapping a slot goes through Visit to the seller's stall,
 * provided the player may still buy.
 */
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Buttons;
using Game.UI.Dialogs;
using Game.User.Shop;

namespace Game.Trade.Stall.Market;

/// <summary>The market's first tab: the offers of the stalls, page by page. Tapping one visits the seller's stall.</summary>
public sealed class STStoreTranStrategy : ISTStrategy
{
    const int NoPurchasesLeft = 220;

    readonly int offset;
    readonly int ninId;
    readonly Action<string> onPageText;
    readonly int pageSize;
    readonly IReadOnlyList<StoreTranSlot> slots;
    readonly StoreTranModel model;
    readonly GoodsController goods;
    readonly UIController switcher;
    List<StorePromotionItemDef> offers = [];

    public STStoreTranStrategy(
        int offset, int ninId, Action<string> onPageText, int pageSize, IReadOnlyList<StoreTranSlot> slots, StoreTranModel model,
        GoodsController goods, UIController switcher)
    {
        (this.offset, this.ninId, this.onPageText, this.pageSize) = (offset, ninId, onPageText, pageSize);
        (this.slots, this.model, this.goods, this.switcher) = (slots, model, goods, switcher);
        // The slots and the switcher are handed in and shared, so these assignments take them over
        // from the strategy before.
        switcher.OnUpdate = ShowPage;
        foreach (var slot in slots)
            slot.onClick = Visit;
    }

    /// <summary>The upper limit's bubble, when no purchases are left.</summary>
    public int upperLimitMessageId { get; init; } = NoPurchasesLeft;

    /// <summary>
    /// The offset comes off the end: indexes run from 0, so 20 offers with an offset of 3 show 0 to
    /// 16. An offset larger than the list gives 0.
    /// </summary>
    int Shown => Math.Max(offers.Count - offset, 0);

    /// <summary>
    /// Rounds up: 17 offers at 8 a page are 2 full pages and 1 for the rest, so 3.
    /// </summary>
    public int Pages => Shown / pageSize + (Shown % pageSize > 0 ? 1 : 0);

    public void Execute()
    {
        // Set first, as Pages counts from it. Being a copy, the list keeps its length while the
        // player turns pages, even if the model gets more offers.
        offers = [.. model.PromotionItem.Offers];
        switcher.SetMax(Pages);
        switcher.SetDefault(0, raise: true);
    }

    public void Clear()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }

    void ShowPage(int page)
    {
        onPageText($"{page + 1}/{Pages}");
        // Slots past the end of a short last page would otherwise keep the offers of the page
        // before.
        Clear();
        var end = Math.Min(page * pageSize + pageSize, Shown);
        for (int index = page * pageSize, slot = 0; index < end && slot < slots.Count; index++, slot++)
            Fill(slots[slot], offers[index]);
    }

    void Fill(StoreTranSlot slot, StorePromotionItemDef offer)
    {
        slot.Node.Active = true;
        slot.txtPrice.Text = $"{offer.Cost}";
        slot.txtNickname.Text = offer.Nickname;
        slot.goodsIcon.Sprite = IconRepository.Instance.GetSprite(offer.GoodsId);
        slot.txtGoodsName.Text = goods.Get(offer.GoodsId).StrName;
        slot.avatar.Sprite = IconRepository.Instance.GetSprite(offer.AvatarId);
        slot.txtCount.Text = $"X{offer.Count}";
        (slot.Id, slot.TargetNinId, slot.TargetNickname) = (offer.Id, offer.NinId, offer.Nickname);
        slot.Node.Scale = Vector2.One;
    }

    void Visit(StoreTranSlot slot)
    {
        if (!Player.Instance.GetController<PlayerStoreTransactionController>().CanBuy())
            DialogManager.Bubbles.Create(upperLimitMessageId);
        else
            SelfStallSender.SendEnterVisitUserStall(ninId, slot.TargetNinId, slot.TargetNickname, SelfStallSender.Normal);
    }
}
