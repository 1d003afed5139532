using Game.Framework.Repositories;

namespace Game.UI.Rewards;

/// <summary>A small badge with a reward's icon and count.</summary>
public sealed class HintReward : Component
{
    readonly Image icon = Ui.Icon(size: 36).Named("MakeSlot");
    readonly Label count = Ui.Label().Named("Text");
    GoodsRewardDef? reward;

    public static HintReward Build()
    {
        var hint = new HintReward();
        return Ui.Row(hint.icon, hint.count).Named("HintReward").Gap(4).On(Theme.Bubble).Pad(10, 4).At(Anchor.Center).Add(hint);
    }

    /// <summary>Takes the reward to show at the start; anything else clears it.</summary>
    public void SetDate(object? data) => reward = data as GoodsRewardDef;

    protected override void OnStart()
    {
        if (reward is not null)
            (icon.Sprite, count.Text) = (IconRepository.Instance.GetSprite(reward.GoodsId), $"{reward.CountValue}");
    }
}
