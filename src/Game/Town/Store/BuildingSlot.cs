/*
 * Draws one store item and holds the state that decides what a click on it opens. A page fills it
 * in a fixed order: goods and price, stored copies, level lock, then purchase limit, since later
 * steps read or override nodes that earlier ones switched. Setting slotState alone redraws
 * nothing, so UpdateStatus or DoReset has to follow.
 */
using Game.Data.Catalogue;
using Game.Framework.Localisation;
using Game.Framework.Repositories;

namespace Game.Town.Store;

/// <summary>One item of the store's list.</summary>
public sealed class BuildingSlot : Component
{
    public enum EState
    {
        Normal,

        /// <summary>The player holds stored copies.</summary>
        Archive,

        /// <summary>Shown, but not for sale.</summary>
        Special,
    }

    static readonly TextId UnlocksAtLevel = new(721);

    public required Label txtName { get; init; }
    public required Image image { get; init; }
    public required Label priceText { get; init; }
    public required Image priceImg { get; init; }
    public required Node priceView { get; init; }
    public required BuildingArchive archiveView { get; init; }
    public required Label txtOwned { get; init; }
    public required Button button { get; init; }

    /// <summary>Stays on an unlocked item that the limit keeps from being bought.</summary>
    public required Node msg { get; init; }

    /// <summary>The level lock.</summary>
    public required Node block { get; init; }
    public required Label blockText { get; init; }
    public required Node specialGuard { get; init; }
    public required Node hasItem { get; init; }

    public Action? OnClick { get; set; }

    public int SlotId { get; set; }

    public int GoodsId { get; private set; }

    public EState slotState { get; set; }

    public int ArchiveCount { get; private set; }

    public bool IsEmpty() => GoodsId <= 0;

    /// <summary>
    /// Read from the node itself, so the level test must run before the limit test that asks for
    /// it.
    /// </summary>
    public bool IsLocked() => block.Active;

    public void SetGoodsId(int goodsId)
    {
        GoodsId = goodsId;
        Node.Name = goodsId.ToString();
        txtName.Text = GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName;
        image.Sprite = IconRepository.Instance.GetSprite(goodsId);
    }

    public void SetPrice(int value) => priceText.Text = LocalizationUtils.FormatNumber(value);

    public void SetPriceGoodsId(int goodsId) => priceImg.Sprite = IconRepository.Instance.GetSprite(goodsId);

    public void SetOwned(int owned, int limit)
    {
        txtOwned.Text = $"{owned}/{limit}";
        txtOwned.Node.Parent!.Active = true;
    }

    /// <summary>Shows the stored copies in place of the price; with none left it is for sale again.</summary>
    public void SetArchiveCount(int count)
    {
        ArchiveCount = count;
        archiveView.SetCount(count);
        // A count of 0 gives Normal even for a row that is not for sale; the caller must then use
        // WithdrawFromSale.
        slotState = count > 0 ? EState.Archive : EState.Normal;
        UpdateStatus();
    }

    public void SetEnablePurchase(bool value)
    {
        button.Interactable = value;
        // Only enabling clears the marks. Disabling leaves them, so the slot still shows why it
        // cannot be bought.
        if (value)
            msg.Active = specialGuard.Active = block.Active = false;
    }

    public void UpdateStatus()
    {
        // One of three views shows: Archive with 2 copies gives the stored count, Special gives
        // the guard, and anything else, Archive with 0 copies included, gives the price.
        archiveView.Node.Active = slotState == EState.Archive && ArchiveCount > 0;
        specialGuard.Active = slotState == EState.Special;
        priceView.Active = !archiveView.Node.Active && !specialGuard.Active;
    }

    public void DoReset()
    {
        if (!IsEmpty())
            UpdateStatus();
    }

    public void RestrictOverLevel(bool reached, int lv)
    {
        block.Active = !reached;
        blockText.Text = BBCodeConverter.GetTextFromTextObject(UnlocksAtLevel, lv.ToString());
        button.Interactable = reached;
        // An unlocked slot starts with the message on; the limit test then clears it through
        // SetEnablePurchase(true) or leaves it.
        SetMessage(reached);
    }

    public void ShowSpecialItem()
    {
        block.Active = priceView.Active = msg.Active = false;
        specialGuard.Active = true;
    }

    public void WithdrawFromSale()
    {
        // Set along with the nodes, so that a later UpdateStatus keeps the guard and does not
        // bring back the price.
        slotState = EState.Special;
        SetEnablePurchase(false);
        ShowSpecialItem();
    }

    public void SetMessage(bool value) => msg.Active = value;

    public void SetHasItem(bool value) => hasItem.Active = value;

    protected override void OnCreate() => button.Clicked = () => OnClick?.Invoke();
}
