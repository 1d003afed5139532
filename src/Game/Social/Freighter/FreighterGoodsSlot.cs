using Game.UI.Slots;

namespace Game.Social.Freighter;

/// <summary>Goods the freighter asks for: how many it still takes, or a mark when it has all it takes.</summary>
public sealed class FreighterGoodsSlot : Component
{
    public required GoodsRewardSlotView slot;
    public required Node fullImage;
    public required Button button;

    public static FreighterGoodsSlot Build(int goodsId)
    {
        var reward = GoodsRewardSlotView.Build(Tone.Sea, 110);
        var full = Ui.Icon("ui/tick", 54).Named("Full").Pin(Anchor.Center);
        var button = Ui.Pressable(Ui.Stack(reward.Node, full)).Named($"{goodsId}");
        return button.Node.Add(new FreighterGoodsSlot { slot = reward, fullImage = full.Node, button = button });
    }

    /// <summary>Full goods take no more clicks.</summary>
    public void SetFullImage(bool full)
    {
        fullImage.Active = full;
        button.Interactable = !full;
    }
}
