/*
 * Draws one boat card and shows the button that fits the boat's state. The static builder lays out
 * the card and stacks its three buttons on one spot, and the bindings fill in picture, name,
 * currency and price from the model. The button state is not bound: the model pushes it through
 * OnChangeState, which is hooked up when a model is set. Clicks go the other way, into the model's
 * OnUnlock and OnSailing.
 */
using Engine.Binding;
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using static Game.Social.Freighter.FreighterBoatSlotViewModel;

namespace Game.Social.Freighter;

/// <summary>A boat of the store, with the button that its state allows: unlock, set sail, or the mark of a boat with the fleet.</summary>
public sealed class FreighterBoatSlotView : View<FreighterBoatSlotViewModel>
{
    public const string Template = "BoatSlot";

    static readonly TextId Unlock = new(4999);
    static readonly TextId SetSail = new(5000);
    static readonly TextId InFleet = new(5001);

    public required Node holder;
    public required Label txtName;
    public required Image imgCurrency;
    public required Label txtPrice;
    public required Button btnUnlock;
    public required Button btnSailing;
    public required Button btnAddIn;

    [Template(Template)]
    static Node BuildTemplate()
    {
        // The fixed size is the box that the boat's figure is fitted into, as
        // FreighterBoats.Picture builds it with FitsBox.
        var holder = Ui.Stack().Named("Picture").Size(150, 130);
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Named("Name");
        var currency = Ui.Icon(size: 30);
        var price = Ui.Label("", TextStyle.Outlined).Verbatim().Named("Price");
        var unlock = Ui.Button(Ui.Row(Ui.Label(Unlock, TextStyle.Outlined), currency, price).Gap(4), Tone.Gold).Named("Unlock");
        var sail = Ui.Button(SetSail, Tone.Confirm).Named("Sail");
        var added = Ui.Button(InFleet, Tone.Plain).Named("InFleet");
        var card = Ui.Column(holder, name, Ui.Spacer(), Ui.Stack(unlock, sail, added)).Gap(6).Centered()
            .With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 10).Size(230, 300).Named("BoatSlot");
        var view = card.Add(new FreighterBoatSlotView
        {
            holder = holder,
            txtName = name,
            imgCurrency = currency,
            txtPrice = price,
            btnUnlock = unlock,
            btnSailing = sail,
            btnAddIn = added,
        });
        // The model is read at the moment of the click, so the button follows a model set later,
        // and also an OnUnlock that was replaced after the card was built.
        unlock.Clicked += () => view.Model.OnUnlock();
        sail.Clicked += () => view.Model.OnSailing();
        return card;
    }

    protected override void OnInitialize()
    {
        Bind(model => model.GoodsId, goodsId =>
        {
            // Picture makes a new node each time, so the old one has to go first or two boats
            // would be drawn over each other.
            holder.DestroyChildren();
            FreighterBoats.Picture(goodsId, FreighterBoats.Idle).SetParent(holder);
            txtName.Text = FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
        });
        Bind(model => model.Currency, currency => imgCurrency.Sprite = IconRepository.Instance.GetSprite(currency));
        Bind(model => model.Price, price => txtPrice.Text = $"{price}");
    }

    /// <summary>
    /// ChangeState on a model without this hook does nothing and is not repeated later, so a model
    /// must be given to its view before its state is set.
    /// </summary>
    protected override void OnModelChanged(FreighterBoatSlotViewModel? previous, FreighterBoatSlotViewModel current) =>
        current.OnChangeState = ChangeState;

    void ChangeState(EState state)
    {
        btnUnlock.Node.Active = state == EState.BtnUnlock;
        // BtnLock has no button of its own: it shows the sailing button, and the next line greys
        // it out because only BtnSailing makes it clickable.
        btnSailing.Node.Active = state is EState.BtnSailing or EState.BtnLock;
        btnSailing.Interactable = state == EState.BtnSailing;
        btnAddIn.Node.Active = state == EState.BtnAddIn;
        // This button is only a mark that the boat is with the fleet, so it takes no clicks in any
        // state.
        btnAddIn.Interactable = false;
    }
}
