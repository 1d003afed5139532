/*
 * Draws up to four reward icons with their counts for one VIP panel. Build makes the slots
 * switched off, and OnUpdate, reached through the panel's onUpdate callback, fills one and
 * switches it on.
 */
using Game.Framework.Repositories;

namespace Game.Trade.Shop.Vip;

/// <summary>The daily reward of a VIP card, as a row of icons with their counts.</summary>
public sealed class ShopVipRewards : Component
{
    const int Slots = 4;

    public required IReadOnlyList<Image> icons { get; init; }
    public required IReadOnlyList<Label> txtCount { get; init; }

    public ShopVipStatus vipStatus { get; set; } = null!;

    public static Node Build(out ShopVipRewards rewards)
    {
        Label[] counts = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Label("", TextStyle.SmallOutlined with { Size = 19 }).Named("Count"))];
        Image[] icons = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Image().Named("Icon").Size(56))];
        var row = Ui.Row(icons.Select((icon, index) =>
            Ui.Slot(Tone.Gold, icon, counts[index].At(Anchor.BottomRight, 0, -2)).Named($"Reward{index}").Size(72).Inactive().Node)).Gap(8)
            .Centered()
            .Named("Rewards");
        rewards = row.Add(new ShopVipRewards { icons = icons, txtCount = counts });
        return row;
    }

    public void OnUpdate(int index, int goodsId, int count)
    {
        // With four slots, indexes 0 to 3 are drawn and a fifth reward, index 4, is dropped
        // without an error.
        if (index >= icons.Count)
            return;
        icons[index].Sprite = IconRepository.Instance.GetSprite(goodsId);
        // The icon's parent is the slot that Build left inactive; setting the sprite alone would
        // show nothing.
        icons[index].Node.Parent!.Active = true;
        txtCount[index].Text = $"{count}";
    }
}
