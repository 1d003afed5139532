using Game.UI.Rewards;

namespace Game.Heroes.Rewards;

/// <summary>The rewards that the list shows, in the order given.</summary>
public sealed class RewardModel
{
    RewardModel(List<GoodsRewardDef> rewards) => Rewards = rewards;

    public List<GoodsRewardDef> Rewards { get; }

    /// <summary>Keeps the caller's list rather than a copy.</summary>
    public static RewardModel Create(List<GoodsRewardDef> list) => new(list);
}
