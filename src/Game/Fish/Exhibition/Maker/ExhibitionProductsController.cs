/*
 * Keeps the current selection of the maker and passes its texts, models and price to
 * ExhibitionProductsView. A press on the view's make button comes back to OnMakeProduct with the
 * currency and count last given to SetCurrency. That method checks the materials through the
 * repository controller, opens the price dialog on the player's bank, and sends the request from
 * the dialog's callback. SetPlayerBank and a ProductId other than 0 must come first, or the press
 * does nothing.
 */
using Game.Framework.Repositories;
using Game.Fish.Exhibition.Repositories;
using Game.User.Bank;
using Game.User.Town;

namespace Game.Fish.Exhibition.Maker;

/// <summary>The selected product, and the make button that pays for it and asks the server to make it.</summary>
public sealed class ExhibitionProductsController : Component
{
    const int PriceDialog = 24;

    public required ExhibitionProductsView view { get; init; }
    public required ExhibitionRepositoryController repositoryController { get; init; }

    PlayerBank? bank;
    PlayerDecoBonusService? playerDecoBonusService;

    public int SubjectId { get; set; }

    public int ExhibitionId { get; set; }

    public int ProductId { get; set; }

    public int currencyGoodsId { get; private set; }

    public int currencyCount { get; private set; }

    public void SetPlayerBank(PlayerBank playerBank) => bank = playerBank;

    public void Attach(Node button) => view.AddProduct(button);

    public void Detach() => view.DetachProduct();

    public void DetachProductMode() => view.DetachProductModel();

    public void AttachProductModel(Node model) => view.AttachProductModel(model);

    public void SetSubject(string text) => view.SetSubject(text);

    public void SetLocal(string text) => view.SetLocal(text);

    public void SetTitle(string text) => view.SetTitle(text);

    public void SetProductName(string text) => view.SetProductName(text);

    public void SetCurrency(int goodsId, int count)
    {
        (currencyGoodsId, currencyCount) = (goodsId, count);
        // The pair is stored and shown in the same call, so the price on the button is the one
        // that the dialog asks for.
        view.SetCurrency(IconRepository.Instance.GetSprite(goodsId));
        view.SetPrice(count);
    }

    /// <summary>The odds in percent, with the bonus of the player's decoration sets when one is running.</summary>
    public void SetProbability(int value) =>
        view.SetProbability($"{value}{playerDecoBonusService?.FindExhibitionPoint(value) ?? ""}%");

    /// <summary>Pays nothing yet: checks the materials, asks for the price, and on confirmation asks the server to make.</summary>
    public void OnMakeProduct(int goodsId, int count)
    {
        if (bank is null || ProductId == 0)
            return;
        // The materials are checked before the price dialog opens, so a player who lacks them is
        // never asked to pay.
        if (!bank.Cashier.TryPaymentGoodsItem(repositoryController.GetMaterialByProductId(ProductId)))
        {
            Log.Info("Too few materials to make the product");
            return;
        }
        // The ids are copied because the callback runs after the dialog, when another product may
        // be selected; the request must name the one that the price was asked for.
        var (exhibitionId, subjectId, productId) = (ExhibitionId, SubjectId, ProductId);
        bank.Cashier.TryPaymentDialog(PriceDialog, count, goodsId, () =>
        {
            Log.Info("Making the product");
            ExhibitionSender.SendMake(Player.Instance.NinId, exhibitionId, subjectId, productId);
        });
    }

    protected override void OnStart()
    {
        view.OnClick = () => OnMakeProduct(currencyGoodsId, currencyCount);
        // Until this is fetched, SetProbability leaves the bonus out: a value of 40 then reads
        // "40%".
        playerDecoBonusService = Player.Instance.GetService<PlayerDecoBonusService>();
    }
}
