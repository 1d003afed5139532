/*
 * Draws the locked slot with its price and passes clicks to the model. The model acts only if it
 * knows the stall is the player's own, so at start the view finds the StallMain above it and
 * registers it in the model's container.
 */
using Engine.Binding;

namespace Game.Trade.Stall;

/// <summary>The locked slot, with the price of unlocking it.</summary>
public sealed class StallBuySlotView : View<StallBuySlotViewModel>
{
    static readonly TextId Unlock = new(5260);

    public required Button button { get; init; }
    public required Label txtPrice { get; init; }

    public static StallBuySlotView Build()
    {
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var face = Ui.Column(Ui.Icon("ui/lock", 64), Ui.Label(Unlock, TextStyle.Caption),
                Ui.Shape(Theme.Plate(Tone.Gold, 14), Ui.Row(Ui.Icon("ui/diamond", 26), price).Gap(4).Centered()).Pad(10, 4))
            .Gap(6).Centered().Pad(10, 14);
        var button = Ui.Pressable(Ui.Shape(Theme.Hollow, face)).Named("BuySlot").Size(196, 200);
        return button.Node.Add(new StallBuySlotView { button = button, txtPrice = price });
    }

    protected override void OnCreate() => Model = new StallBuySlotViewModel();

    /// <summary>Keeps the stall's controller, which says whose stall is on show.</summary>
    protected override void OnStart()
    {
        button.Clicked += () => Model.OnClick();
        // Climbs from the parent and stops at the nearest StallMain, so the slot must already hang
        // under the stall when it starts. If none is found nothing is registered, and a click ends
        // without a request.
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<StallMain>() is { } stall)
            {
                Model.Container.Register(StallBuySlotViewModel.HandlerKey, stall);
                break;
            }
        }
    }

    protected override void OnInitialize() => Bind(model => model.Price, price => txtPrice.Text = $"{price}");
}
