/*
 * Puts together the buy check window and hands its widgets to BuildingBuyCheck, which fills and
 * switches them at run time. The window starts hidden until an item is shown. Price, stored count
 * and sell button are all built once, and showing an item turns on those that apply.
 */
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Town.Store.Checks;

/// <summary>Builds the window that shows one item of the store.</summary>
static class BuyCheckScreen
{
    static readonly TextId Stored = new(2820);
    static readonly TextId Price = new(2821);
    static readonly TextId Size = new(2822);
    static readonly TextId Score = new(2823);
    static readonly TextId Place = new(2824);
    static readonly TextId Sell = new(2825);

    public static BuildingBuyCheck Build()
    {
        var picture = Ui.Image().Named("Picture");
        var description = Ui.Label("", TextStyle.Body with { Size = 21 }).Aligned(Anchor.TopLeft).Named("Description");
        var (size, score) = (Ui.Label().Named("Size"), Ui.Label().Named("Score"));
        // The whole line, caption and icon included, goes to the check controller, which shows it
        // only for decorations.
        var scoreLine = Ui.Fact(Score, Ui.Row(Ui.Icon("ui/flower", 30), score).Gap(6));
        var (price, stored) = (PriceLine(), StoredLine());
        var sell = SellButton();
        // Guided ties the button to a tutorial event, so a replacement button needs the same mark.
        var place = Ui.Button(Place, Tone.Confirm).Named("Place").Guided(NoviceEventName.BuildPopBtnBuy);

        var buttons = Ui.Row(sell.Grow(), place.Grow());
        var facts = Ui.Column(description.Grow(), Ui.Fact(Size, size), scoreLine, price, stored, buttons).Gap(8);
        var stage = Ui.Shape(Theme.Meadow, picture).Pad(26).Width(300);
        var window = Ui.Window("", Ui.Row(stage, facts.Grow()).Gap(Theme.WideGap)).Sized(820, 420);

        // The window's own close button and title serve as the cancel button and the item name, so
        // no separate ones are built.
        return window.Named("BuyCheck").Inactive().Node.Add(new BuildingBuyCheck
        {
            btnOk = place,
            btnCancel = window.Close,
            txtName = window.Title,
            imgHolder = picture,
            txtTileSize = size,
            priceView = price,
            storedView = stored,
            productSell = sell,
            checkController = new BuildingCheckController(description, score, scoreLine),
        });
    }

    static BuildingPriceView PriceLine()
    {
        var (icon, cost) = (Ui.Icon(size: 32), Ui.Label());
        // The view sits on the whole line, so hiding its node hides the caption too. The icon has
        // no picture until Show sets the currency's.
        return Ui.Fact(Price, Ui.Row(icon, cost).Gap(6)).Named("Price")
            .Add(new BuildingPriceView { txtCost = cost, imgPrice = icon });
    }

    static BuildingPriceView StoredLine()
    {
        var count = Ui.Label();
        // The warehouse icon is fixed, so imgPrice is left out and the view's Show skips it.
        return Ui.Fact(Stored, Ui.Row(Ui.Icon("ui/warehouse", 30), count).Gap(6)).Named("Stored")
            .Add(new BuildingPriceView { txtCost = count });
    }

    static BuildingProductSell SellButton()
    {
        var (icon, amount) = (Ui.Icon(size: 30), Ui.Label("", TextStyle.Outlined));
        var button = Ui.Button(Ui.Row(Ui.Label(Sell, TextStyle.Outlined), icon, amount).Gap(6).Centered(), Tone.Warn)
            .Named("Sell");
        // The component shares the button's node, so switching it off removes the button and its
        // price together.
        return button.Node.Add(new BuildingProductSell { txtPrice = amount, currency = icon, btnSell = button });
    }
}
