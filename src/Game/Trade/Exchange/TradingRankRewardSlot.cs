using Game.UI.Slots;

namespace Game.Trade.Exchange;

/// <summary>A band of ranks of the exchange's leaderboard and its rewards.</summary>
public sealed class TradingRankRewardSlot : Component
{
    public const int imageRankCount = 3;

    public required IReadOnlyList<Image> imgRank { get; init; }
    public required IReadOnlyList<GoodsRewardSlotView> slots { get; init; }
    public required Label txtRank { get; init; }

    public static Node Build()
    {
        var medals = Enumerable.Range(1, imageRankCount).Select(rank => Ui.Icon($"ui/medal_{rank}", 48).Named($"Medal{rank}")).ToList();
        var rank = Ui.Label("", TextStyle.Heading).Named("Rank");
        var slots = Enumerable.Range(0, 3).Select(_ => GoodsRewardSlotView.Build(Tone.Gold, 56)).ToList();
        var node = Ui.Row(Ui.Stack([.. medals.Select(medal => medal.Node), rank]).Width(110), Ui.Row(slots.Select(slot => slot.Node)).Gap(6))
            .Gap(10).On(Theme.Well).Pad(10, 6).Named("RankRewardSlot");
        return node.Add(new TradingRankRewardSlot { imgRank = medals, slots = slots, txtRank = rank }).Node;
    }

    public void SetRank(int rank, string text)
    {
        foreach (var image in imgRank)
            image.Node.Active = false;
        txtRank.Text = "";
        if (rank <= imageRankCount)
        {
            imgRank[Math.Max(rank, 1) - 1].Node.Active = true;
            return;
        }

        imgRank[^1].Node.Active = true;
        imgRank[^1].Sprite = null;
        txtRank.Text = text;
    }

    public void SetReward(int index, int goodsId, string count)
    {
        if (index >= slots.Count)
            return;
        slots[index].Node.Active = true;
        slots[index].SetCount(count);
        slots[index].SetGoodsIdAndCreateIcon(goodsId);
    }

    protected override void OnCreate()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }
}
