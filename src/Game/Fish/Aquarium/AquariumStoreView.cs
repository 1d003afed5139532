/*
 * Builds the store panel with its fixed row of slots, and shows or hides it by moving its node
 * instead of switching it off. The caller fills each slot through GetItemById, sets the currency
 * held, and supplies onClose, since the close button only invokes that and does not hide the panel
 * itself.
 */
using Game.Framework.Repositories;

namespace Game.Fish.Aquarium;

/// <summary>The aquarium's food store: a slot for each offer, and how much of its currency the player holds.</summary>
public sealed class AquariumStoreView : Component
{
    const int Slots = 3;
    const float FarAway = 10000;
    static readonly TextId Title = new(3965);

    public required Label txtCurrency { get; init; }
    public required Image currencyIcon { get; init; }
    public required IReadOnlyList<AquariumStoreItem> items { get; init; }
    public required Button btnClose { get; init; }

    public Action? onClose { get; set; }

    public static AquariumStoreView Build()
    {
        var currency = Ui.Label("0", TextStyle.Strong).Named("Currency");
        var icon = Ui.Icon(null, 30);
        var close = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("CloseStore");
        // Slots are numbered from 1 here but fetched from 0, so GetItemById(0) returns the one
        // named "Offer1".
        List<AquariumStoreItem> items = [.. Enumerable.Range(1, Slots).Select(AquariumStoreItem.Build)];
        var store = Ui.Column(
                Ui.Row(Ui.Label(Title, TextStyle.Heading), Ui.Spacer(), Ui.Row(icon, currency).Gap(4).On(Theme.Pill).Pad(12, 2), close)
                    .Gap(8),
                Ui.Row(items.Select(item => item.Node)).Gap(Theme.Gap))
            .Gap(Theme.Gap).On(Theme.Panel).Pad(18, 14).Named("FeedStore").At(Anchor.Center);
        return store.Add(new AquariumStoreView { txtCurrency = currency, currencyIcon = icon, items = items, btnClose = close });
    }

    public void Show()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.PunchScale(.04f, .25f);
    }

    /// <summary>
    /// The node stays in place in the tree, so slots and currency can still be filled while it is
    /// out of view.
    /// </summary>
    public void Hide() => Node.LocalPosition = new Vector3(FarAway, FarAway, FarAway);

    /// <summary>The slot at a place, or none past the last.</summary>
    public AquariumStoreItem? GetItemById(int index) => index < items.Count ? items[index] : null;

    public void SetCurrency(int goodsId, long amount)
    {
        currencyIcon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        txtCurrency.Text = amount.ToString("N0");
    }

    /// <summary>
    /// Starts the store hidden; a Show made before this runs is undone.
    /// </summary>
    protected override void OnStart()
    {
        btnClose.Clicked += () => onClose?.Invoke();
        Hide();
    }
}
