/*
 * Draws the points bar and its milestones from the player's record and the completion table.
 * DoStart stores the data sources and must come before any DoUpdate, which redraws the whole bar
 * and is called again after each claim. The static CanClaim and IsDone split the milestones by the
 * record's progress: those below it are done, the others wait for enough points.
 */
using Game.Data.Queries.Newbie;
using Game.Framework.Repositories;
using Game.Tasks.Newbie.Controller;
using Game.Tasks.Newbie.View;
using Game.User.Newbie;

namespace Game.Tasks.Newbie.Handler;

/// <summary>The programme's points along a bar, with its milestones on it at the points each one needs.</summary>
public sealed class NewTaskProgressHandler : Component
{
    IconRepository iconRepository = null!;
    NewbieEventTaskRewardController rewardController = null!;
    NewbieEventCompletionController completionController = null!;
    PlayerNewbieEventRecordController recordController = null!;

    public required IReadOnlyList<NewTaskProgressReward> rewards { get; init; }

    public required Slider sliderBar { get; init; }

    public required Label scorePosition { get; init; }

    public void DoStart(
        int defId,
        IconRepository icons,
        NewbieEventTaskRewardController taskRewards,
        NewbieEventCompletionController completions,
        PlayerNewbieEventRecordController records)
    {
        (iconRepository, rewardController, completionController, recordController) = (icons, taskRewards, completions, records);
        DoUpdate(defId);
    }

    /// <summary>
    /// With progress 3 and 50 points, milestone 3 at 40 points can be claimed, milestone 4 at 60
    /// cannot yet, and milestone 2 cannot because it counts as done.
    /// </summary>
    public static bool CanClaim(int index, int actual, int expected, int currentProgress) => index >= currentProgress && actual >= expected;

    public static bool IsDone(int index, int currentProgress) => index < currentProgress;

    public void DoUpdate(int defId)
    {
        var (points, progress, max) = (recordController.GetCountValue(), recordController.GetProgress(), completionController.Max(defId));
        for (var k = 0; k < rewards.Count; k++)
        {
            // Milestones are numbered from 1 in the table and in the progress, while the views are
            // indexed from 0.
            var n = k + 1;
            var view = rewards[k];
            // A new controller on each redraw is harmless, since it assigns the view's OnClick and
            // does not add to it.
            var controller = new NewTaskProgressRewardController(view);
            if (!completionController.Contains(defId, n))
            {
                Log.Warning($"The newcomers' programme {defId} has no milestone {n}.");
                view.Node.Active = false;
                continue;
            }

            var tier = completionController.Get(defId, n);
            // Only the first reward is drawn; with no reward rows the icon and count are left as
            // they were.
            if (rewardController.ContainsByRewardId(tier.RewardId) && rewardController.GetByRewardId(tier.RewardId) is [var first, ..])
            {
                controller.SetRewardIcon(iconRepository.GetSprite(first.GoodsId));
                controller.SetRewardCount(first.CountValue);
            }

            controller.SetCanClaim(CanClaim(n, points, tier.CountValue, progress));
            // Every milestone carries the same id, that of the player's programme row.
            controller.SetPk(recordController.GetId());
            if (IsDone(n, progress))
                controller.Done();
            controller.SetScore(tier.CountValue);
            // Places the milestone by its share of the highest requirement: 30 points of 120 sit
            // at 0.25. If the maximum is 0 they are spread evenly, the second of five at 0.4. The
            // float casts keep the division from being cut to whole numbers.
            view.Node.Pin(new Vector2(max > 0 ? (float)tier.CountValue / max : n / (float)rewards.Count, Anchor.Left.Y));
        }

        (sliderBar.Min, sliderBar.Max, sliderBar.Value) = (0, max, points);
        scorePosition.Text = $"{points}";
    }
}
