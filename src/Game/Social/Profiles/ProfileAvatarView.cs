/*
 * Draws one gallery page from its view model and starts the purchase of a locked avatar. Build
 * lays out the nodes and assigns the model last, when the fields that the bindings write to are
 * set. OnModelChanged puts in the starting values, the bindings follow later changes of the three
 * flags, and OnStart adds the figure.
 */
using Engine.Binding;
using Game.Framework.Repositories;
using Game.Town.Avatars;

namespace Game.Social.Profiles;

/// <summary>One avatar of the gallery, standing on its page; a locked one shows its price.</summary>
public sealed class ProfileAvatarView : View<ProfileAvatarViewModel>
{
    static readonly TextId NewAvatar = new(4476);
    const int BuyDialog = 95;

    public required Node holder;
    public required Button btnUnlock;
    public required Image imgCurrency;
    public required Label txtPrice;
    public required Node newLabel;
    public required Node selectedMark;

    public static ProfileAvatarView Build(ProfileAvatarViewModel model)
    {
        var holder = new Node("Holder").Size(0).At(Anchor.Center, 0, -70);
        var currency = Ui.Icon(size: 30);
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var unlock = Ui.Button(Ui.Row(Ui.Icon("ui/lock", 28), currency, price).Gap(4), Tone.Gold).Named("Unlock").Pin(Anchor.Bottom, 0, 36);
        var fresh = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Label(NewAvatar, TextStyle.SmallOutlined)).Named("New").Pad(12, 4)
            .Pin(Anchor.TopLeft, 44, -24);
        var chosen = Ui.Icon("ui/tick", 44).Named("Selected").Pin(Anchor.TopRight, -32, -32);
        var page = Ui.Stack(holder, unlock, fresh, chosen).Named($"Avatar{model.Index}").Size(360, 300).On(Theme.Well);
        var view = page.Add(new ProfileAvatarView
        {
            holder = holder,
            btnUnlock = unlock,
            imgCurrency = currency,
            txtPrice = price,
            newLabel = fresh,
            selectedMark = chosen,
        });
        view.Model = model;
        return view;
    }

    protected override void OnInitialize()
    {
        Bind(model => model.ShowLock, locked => btnUnlock.Node.Active = locked);
        Bind(model => model.NewEntity, fresh => newLabel.Active = fresh);
        Bind(model => model.Selected, chosen => selectedMark.Active = chosen);
        btnUnlock.Clicked += Unlock;
    }

    protected override void OnModelChanged(ProfileAvatarViewModel? previous, ProfileAvatarViewModel current)
    {
        (btnUnlock.Node.Active, newLabel.Active, selectedMark.Active) = (current.ShowLock.Value, current.NewEntity.Value, current.Selected.Value);
        // Currency and price have no binding, so they must be in the model before it is assigned,
        // as ProfileAvatarPanelView.Fill does.
        imgCurrency.Sprite = IconRepository.Instance.GetSprite(current.Currency.Value);
        txtPrice.Text = $"{current.Price.Value}";
    }

    protected override void OnStart()
    {
        // The avatar id is part of the template's path, so the model has to be set before this
        // runs.
        var figure = Template.Get($"Icons/Skeleton/9/902/{Model.AvatarId.Value}").Instantiate(holder);
        (figure.Scale, figure.LocalPosition) = (new Vector2(2.6f), Vector3.Zero);
        // A figure without this component is shown as it is.
        if (figure.Find<NpcAvatarBlackboard>() is { } blackboard)
            blackboard.Type = NpcAvatarBlackboard.EType.Profile;
    }

    void Unlock()
    {
        // Copied at the click, so the callback buys what the dialog offered even if the model
        // changes while it is open.
        var (avatar, price, currency) = (Model.AvatarId.Value, Model.Price.Value, Model.Currency.Value);
        // The callback only sends the request; the lock stays until ProfileAvatarPanelView.Unlock
        // clears ShowLock on this page's model.
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(BuyDialog, price, currency, () =>
        {
            // An id of 0 or less sends no purchase, but the dialogs are hidden either way.
            if (avatar > 0)
                ProfileSender.SendPurchase(Player.Instance.NinId, avatar);
            Game.UI.Dialogs.DialogManager.Dialogs.Hide();
        });
    }
}
