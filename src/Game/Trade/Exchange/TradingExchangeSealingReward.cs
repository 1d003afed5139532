/*
 * Builds a captioned row with the requested number of reward slots and hides them all on creation,
 * leaving only the caption until a slot is activated.
 */
using Game.UI.Slots;

namespace Game.Trade.Exchange;

/// <summary>What a voyage of this exchange brings home.</summary>
public sealed class TradingExchangeSealingReward : Component
{
    public required IReadOnlyList<GoodsRewardSlotView> slots { get; init; }

    public static TradingExchangeSealingReward Build(int cells)
    {
        // ToList builds the slots once, so the row and the component hold the same ones.
        var slots = Enumerable.Range(0, cells).Select(_ => GoodsRewardSlotView.Build(Tone.Gold, 64)).ToList();
        var node = Ui.Row([Ui.Label(new TextId(5307), TextStyle.Caption), .. slots.Select(slot => slot.Node)]).Gap(8).Named("SealingReward");
        return node.Add(new TradingExchangeSealingReward { slots = slots });
    }

    protected override void OnCreate()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }
}
