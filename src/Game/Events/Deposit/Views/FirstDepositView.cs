/*
 * Shows the gift's rewards above a single place shared by the shop button and the claim button.
 * Two bindings decide which button is seen and whether it can be pressed. The rewards come through
 * callbacks that OnModelChanged puts on the model, which first hides all the slots and then fills
 * them by position. Presses go back through the model's onClaim and onGoToDeposit.
 */
using Engine.Binding;
using Game.Events.Deposit.ModelViews;
using Game.UI.Rewards;

namespace Game.Events.Deposit.Views;

/// <summary>The rewards of the first deposit, and either the way to the shop or the claim.</summary>
public sealed class FirstDepositView : View<FirstDepositViewModel>
{
    public required GoodsRewardComponent[] slots { get; init; }
    public required Button btnGoToDeposit { get; init; }
    public required Button btnGet { get; init; }
    public required Node tip { get; init; }

    public static FirstDepositView Build(int slotCount)
    {
        var slots = Enumerable.Range(1, slotCount).Select(slot => GoodsRewardComponent.Build()).ToArray();
        foreach (var (slot, index) in slots.Select((slot, index) => (slot, index)))
            slot.Node.Named($"Reward{index + 1}").Size(96);
        var go = Ui.Button(Ui.Row(Ui.Icon("ui/shop", 30), Ui.Label(new TextId(4321), TextStyle.Outlined)).Gap(6), Tone.Sea).Named("GoToDeposit");
        var get = Ui.Button(new TextId(4322), Tone.Confirm).Named("Get");
        var tip = Ui.Shape(Theme.Pill, Ui.Label(new TextId(4323), TextStyle.SmallOutlined with { Size = 17 })).Pad(16, 4).Named("Tip");
        var node = Ui.Column(
            Ui.Row(slots.Select(slot => slot.Node)).Gap(12).Centered(),
            tip,
            Ui.Stack(go.Node.MinSize(240), get.Node.MinSize(240)).Height(60)).Gap(14).Centered().Named("Deposit");
        return node.Add(new FirstDepositView { slots = slots, btnGoToDeposit = go, btnGet = get, tip = tip });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.ShowGoButton, show =>
        {
            // The two buttons lie on top of each other in a stack, so one is always scaled to
            // nothing while the other has full size.
            btnGoToDeposit.Node.Scale = show ? Vector2.One : Vector2.Zero;
            btnGet.Node.Scale = show ? Vector2.Zero : Vector2.One;
        });
        Bind(model => model.Finished, finished =>
        {
            // Despite its name, the flag is true while the gift is still to be taken: the model
            // sets it from the event log not being done. Both buttons shut once it turns false.
            btnGoToDeposit.Interactable = finished;
            btnGet.Interactable = finished;
            // The tip goes with the gift. Nothing in this view turns it on again.
            if (!finished)
                tip.Active = false;
        });
    }

    protected override void OnModelChanged(FirstDepositViewModel? previous, FirstDepositViewModel current)
    {
        current.AddSlot = (position, goodsId, count) =>
        {
            // With four slots, positions 0 to 3 are shown and a fifth reward is skipped without an
            // error.
            if (position >= slots.Length)
                return;
            slots[position].Node.Active = true;
            slots[position].SetGoodsId(goodsId);
            slots[position].SetCount(count);
        };
        current.onHideSlots = () =>
        {
            foreach (var slot in slots)
                slot.Node.Active = false;
        };
        // The model fills onClaim and onGoToDeposit during its own initialization, so both are
        // looked up at the press and not captured here.
        btnGet.Clicked += () => current.onClaim?.Invoke();
        btnGoToDeposit.Clicked += () => current.onGoToDeposit?.Invoke();
    }
}
