/*
 * Holds the item chosen in the store and offers what can be done with it: place it, sell a stored
 * copy, or cancel. A slot's click calls ShowNormal or ShowArchive; both go through Show, which
 * resets the window and keeps the row and state that OnConfirm and OnSell use later. Confirming
 * posts a placement event and closes the store, while selling sends a request and leaves the
 * window open.
 */
using Game.Data.Catalogue;
using Game.Data.Queries.Store;
using Game.Data.Store;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Town.Placement;
using Game.UI.Dialogs;
using Game.User.Town;

namespace Game.Town.Store.Checks;

/// <summary>Shows the chosen item and hands it to the placement if the player can pay; or sells a stored copy.</summary>
public sealed class BuildingBuyCheck : Component
{
    const int NotEnoughDialog = 2;

    static readonly TextId NotEnough = new(4);

    StoreDef? data;
    BuildingSlot.EState slotType;

    public required Button btnOk { get; init; }
    public required Button btnCancel { get; init; }
    public required Label txtName { get; init; }
    public required Image imgHolder { get; init; }
    public required Label txtTileSize { get; init; }
    public required BuildingPriceView priceView { get; init; }
    public required BuildingPriceView storedView { get; init; }
    public required BuildingProductSell productSell { get; init; }
    public required BuildingCheckController checkController { get; init; }

    public void ShowNormal(StoreDef storeDef, BuildingSlot.EState slotType)
    {
        Show(storeDef, slotType);
        priceView.Show(storeDef.CostValue, storeDef.CurrencyId);
    }

    public void ShowArchive(StoreDef storeDef, BuildingSlot.EState slotType, int archiveCount)
    {
        Show(storeDef, slotType);
        // The stored line is built without a currency image, so only the count shows and the
        // currency id has no effect.
        storedView.Show(archiveCount, storeDef.CurrencyId);
        // Only decorations can be sold back, so for other goods the sell button stays hidden as
        // Show left it.
        if (!GoodsConverter.IsDeco(storeDef.GoodsId))
            return;

        var price = FileManager.Instance.GetDataController<StoreProductPriceController>().Get(storeDef.GoodsId);
        productSell.Show(price.Price, price.CurrencyGoodsId);
    }

    public void DoHide() => Node.Active = false;

    public void OnCancel() => DoHide();

    /// <summary>Nothing is paid yet: the server charges when the place is confirmed.</summary>
    public void OnConfirm()
    {
        if (data is null)
            return;

        DoHide();
        var cashier = Player.Instance.GetPlayerBank().Cashier;
        // Only a Normal item is tested for payment; a stored copy goes straight to placement. If
        // the test fails, the dialog opens and the store stays open behind it.
        if (slotType == BuildingSlot.EState.Normal && !cashier.TryPayment(data.CurrencyId, data.CostValue))
        {
            DialogManager.Dialogs.Show(NotEnoughDialog, data.CurrencyId, [NameOf(data.CurrencyId)], DialogManager.Dialogs.Hide);
            return;
        }

        // The state travels with the row, so the receiver can tell a stored copy from a new
        // purchase.
        Notification.Post(new SnapToGridCreateEvent(this) { StoreDef = data, Statue = slotType });
        BuildingStore.Close();
    }

    public void OnSell()
    {
        if (data is not { GoodsId: var goodsId } || !GoodsConverter.IsDeco(goodsId))
            return;

        var stored = Player.Instance.GetController<PlayerDecoArchiveController>();
        // Nothing on screen changes here: BuildingStore.OnSold updates the slot and this window
        // when the sale event arrives.
        if (stored.IsEnough(goodsId))
            StoreSender.SendSellDeco(Player.Instance.NinId, stored.GetByGoodsId(goodsId).Id, goodsId);
        else
            DialogManager.Bubbles.Create(goodsId, NotEnough, NameOf(goodsId));
    }

    protected override void OnCreate()
    {
        btnOk.Clicked = OnConfirm;
        btnCancel.Clicked = OnCancel;
        productSell.OnSell = OnSell;
    }

    static string NameOf(int goodsId) => GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName;

    void Show(StoreDef storeDef, BuildingSlot.EState state)
    {
        (data, slotType) = (storeDef, state);
        Node.Active = true;
        // The optional parts go off first, so nothing stays from the item shown before; ShowNormal
        // and ShowArchive then switch on their own.
        priceView.Node.Active = storedView.Node.Active = productSell.Node.Active = false;
        txtName.Text = NameOf(storeDef.GoodsId);
        imgHolder.Sprite = IconRepository.Instance.GetSprite(storeDef.GoodsId);

        var build = GoodsManager.Instance.GetBuildDef(storeDef.GoodsId);
        txtTileSize.Text = $"{build.RowSize}x{build.ColSize}";
        checkController.Update(storeDef);
    }
}
