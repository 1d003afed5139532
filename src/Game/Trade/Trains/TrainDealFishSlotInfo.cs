/*
 * Pairs a fish slot with a percentage label; TrainDealHandler calls Show or Clear for the slot and
 * SetValue for the number, as neither of the first two touches the label.
 */
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Trade.Trains;

/// <summary>The hero on a train, with the share that the hero adds to the score.</summary>
public sealed class TrainDealFishSlotInfo : Component
{
    public const string prefixName = "%";

    public required NewFishSlotInfo slot { get; init; }
    public required Label txtBonus { get; init; }

    public static TrainDealFishSlotInfo Build()
    {
        var slot = NewFishSlotInfo.Build();
        var bonus = Ui.Label("0%", TextStyle.Strong).Named("Bonus");
        var node = Ui.Row(Ui.Stack(slot.Node.Size(96)).Size(96), Ui.Column(Ui.Label(new TextId(5290), TextStyle.Caption), bonus).Gap(0)).Gap(8)
            .Named("Hero");
        return node.Add(new TrainDealFishSlotInfo { slot = slot, txtBonus = bonus });
    }

    /// <summary>
    /// Takes the bare number and puts the sign after it: 15 becomes 15%.
    /// </summary>
    public void SetValue(string value) => txtBonus.Text = value + prefixName;

    public void Show(PlayerFishRecordDef fish)
    {
        slot.Node.Active = true;
        slot.UpdateByRecord(fish);
    }

    public void Clear()
    {
        // Hides just the slot; the percentage stays visible, so the caller resets it to 0 itself.
        slot.Clear();
        slot.Node.Active = false;
    }
}
