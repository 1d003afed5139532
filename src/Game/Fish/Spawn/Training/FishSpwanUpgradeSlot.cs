using Game.UI.Slots;

namespace Game.Fish.Spawn.Training;

/// <summary>One material of an advance: what the player holds of it over what it takes.</summary>
public sealed class FishSpwanUpgradeSlot : Component
{
    public required GoodsRewardSlotView goodsRewardSlotView { get; init; }
    public required Label txtName { get; init; }
    public required Label txtCount { get; init; }

    public static FishSpwanUpgradeSlot Build()
    {
        var slot = GoodsRewardSlotView.Build(Tone.Plain, 76);
        var name = Ui.Label("", TextStyle.Small).Named("Name").Width(110);
        var needed = Ui.Label("", TextStyle.Caption).Named("Needed");
        return Ui.Column(slot.Node, name, needed).Gap(2).Named("Material")
            .Add(new FishSpwanUpgradeSlot { goodsRewardSlotView = slot, txtName = name, txtCount = needed });
    }

    /// <param name="min">What the player holds.</param>
    /// <param name="max">What the advance takes.</param>
    public void DoUpdate(int goodsId, string goodsName, int min, int max)
    {
        goodsRewardSlotView.SetGoodsIdAndCreateIcon(goodsId);
        goodsRewardSlotView.text.Node.Active = true;
        txtName.Text = goodsName;
        goodsRewardSlotView.SetCount(min);
        txtCount.Text = $"/ {max}";
    }

    protected override void OnCreate() => txtCount.Text = "0";
}
