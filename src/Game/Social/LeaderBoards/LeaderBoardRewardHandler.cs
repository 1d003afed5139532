/*
 * Fills a reward table from two controllers and switches the display between that table and the
 * ranking. DoStart stores the controllers and sets the first tab, so it must run before DoUpdate,
 * which reads them. DoUpdate then adds one row for each rank rule, with the rewards found through
 * the rule's attachment.
 */
using Game.Data.Leaderboards;
using Game.Data.Queries.Leaderboards;
using Game.UI.Widgets;

namespace Game.Social.LeaderBoards;

/// <summary>A board's reward tiers beside its list: a selector switches between the places and what they win.</summary>
public sealed class LeaderBoardRewardHandler : Component
{
    const int RankList = 0;

    public required UISelectGroup selector;
    public required Node rewardContent;
    public required Node rankCanvasGroup;
    public required Node rewardCanvasGroup;
    public int defaultTagId;
    public int maxBadgeIndex = 3;

    IILeaderBoardRankController<ILeaderBoardRankDef> rankController = null!;
    IILeaderBoardRewardController<ILeaderBoardRewardDef> rewardController = null!;

    /// <summary>"1" for a tier of one place, "4-10" for places 4 up to but not including 11.</summary>
    public static string RankText(int min, int max) => max - min > 1 ? $"{min}-{max - 1}" : $"{min}";

    public void DoStart(
        IILeaderBoardRankController<ILeaderBoardRankDef> ranks, IILeaderBoardRewardController<ILeaderBoardRewardDef> rewards)
    {
        (rankController, rewardController) = (ranks, rewards);
        // Attached before SetTag, so that a selection raised by that call already reaches
        // SwitchContent.
        selector.onSelect = SwitchContent;
        selector.SetTag(defaultTagId);
    }

    public void SwitchContent(int index)
    {
        // The two groups are set to opposite states; any index other than 0 shows the rewards.
        rankCanvasGroup.Active = index == RankList;
        rewardCanvasGroup.Active = index != RankList;
    }

    public void DoUpdate()
    {
        var badge = 0;
        foreach (var rule in rankController.GetDict().Values)
        {
            var view = Template.Get(LeaderBoardRankRewardView.Template).Instantiate(rewardContent).Get<LeaderBoardRankRewardView>();
            view.Node.Scale = Vector2.One;
            // Must come before the reward loop: ShowReward only turns cells on, so a tier with one
            // reward keeps its other cells hidden.
            view.HideRewards();
            view.ShowRank(badge, RankText(rule.MinValue, rule.MaxValue));
            var rewards = rewardController.GetByGroupId(rule.Attachment);
            for (var p = 0; p < rewards.Count; p++)
                view.ShowReward(p, rewards[p].GoodsId, rewards[p].CountValue);
            // With a maximum of 3, the tiers get badges 0, 1, 2, 3, 3 and so on, which stays
            // within the row's four badges.
            if (badge < maxBadgeIndex)
                badge++;
            // A tier that is not displayed is still built and filled, and it uses up a badge
            // index.
            view.Node.Active = rule.DisplayFlag;
        }
    }
}
