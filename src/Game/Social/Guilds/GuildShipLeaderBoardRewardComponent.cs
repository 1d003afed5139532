using Game.Data.Guilds;

namespace Game.Social.Guilds;

/// <summary>The reward tiers of the guild-boat board, built from the tables once.</summary>
public sealed class GuildShipLeaderBoardRewardComponent : Component
{
    public required Node content;

    /// <summary>"1" for a tier of one place, "4-10" for places 4 up to but not including 11.</summary>
    public static string RankText(int min, int max) => max - min > 1 ? $"{min}-{max - 1}" : $"{min}";

    protected override void OnStart()
    {
        var tiers = FileManager.Instance.Get<GuildShipLeaderBoardObject>();
        foreach (var (group, rewards) in FileManager.Instance.Get<GuildShipLeaderBoardRewardObject>().Get())
        {
            var tier = tiers.Get(group);
            var view = Template.Get(GuildLeaderBoardRewardView.Template).Instantiate(content).Get<GuildLeaderBoardRewardView>();
            (view.Node.Scale, view.Node.LocalPosition) = (Vector2.One, Vector3.Zero);
            for (var p = 0; p < rewards.Count; p++)
                view.Model.UpdateReward(p, rewards[p].GoodsId, rewards[p].CountValue);
            view.Model.UpdateRank(Math.Clamp(group - 1, 0, 3), RankText(tier.MinRank, tier.MaxRank));
        }
    }
}
