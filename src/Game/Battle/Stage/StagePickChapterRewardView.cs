/*
 * Places the chapter's chests along the star bar, fills them and passes a click on with the reward
 * record's id. AdjustSlotPosition and UpdateReward pair tiers with chests by index and ignore
 * tiers beyond the last chest. The tiers should come in rising star order, because the last one
 * sets the bar's full length.
 */
using Game.Battle.Tables;
using Game.User.Chapters;

namespace Game.Battle.Stage;

/// <summary>The chapter's star bar with a chest at each tier, placed by the stars it asks for.</summary>
public sealed class StagePickChapterRewardView : Component
{
    public Action<int>? OnSendReward;
    public required StagePickChapterStarView[] starViews;
    public required Slider progress;
    public required Label starts;

    public void AdjustSlotPosition(List<CompassChapterDef> list)
    {
        // At least 1, even for an empty list, so the division below cannot be by zero.
        var total = GetTotalStars(list);
        foreach (var (i, tier) in list.Index().Take(starViews.Length))
        {
            var percent = (float)tier.Star / total;
            Log.Info($"percent is {percent}");
            var view = starViews[i].Node;
            // With tiers at 10, 20 and 30 stars on a bar 600 wide, the first chest gets 600 * 10 /
            // 30 - 40 = 160. Only X changes.
            view.LocalPosition = view.LocalPosition with { X = progress.Node.Box.Size.X * percent - 40 };
        }
    }

    public void UpdateReward(List<CompassChapterDef> list, CompassStagePlayerController playerController, CompassChapterRewardObject chapterRewardObject)
    {
        foreach (var (i, tier) in list.Index().Take(starViews.Length))
        {
            var view = starViews[i];
            var stars = playerController.GetStar(tier.Mode, tier.Chapter);
            view.SetStars(tier.Star);
            // Throws if the player has no record for this tier, so the records must be loaded
            // first.
            var record = playerController.FindChapterRewardDef(tier.Chapter, tier.Star);
            view.Pk = record.Id;
            var rewards = chapterRewardObject.GetChapterDefId(tier.Chapter);
            // The chapter's rewards are matched to tiers by position; a tier without one keeps the
            // icon and count its chest had.
            if (i < rewards.Count)
            {
                view.SetRewardGoodsId(rewards[i].GoodsId);
                view.SetRewardCount(rewards[i].Count);
            }

            // Assigned rather than added, so repeated updates still send one request a click.
            view.Click = pk => OnSendReward?.Invoke(pk);
            // A 20-star chest opens at 20 stars or more, until its record is marked as exchanged.
            view.SetEnable(stars >= record.Star && record.Status != PlayerCompassChapterRewardRecord.EStatus.AlreadyExchange);
        }

        foreach (var view in starViews.Skip(list.Count))
            view.Node.Active = false;
    }

    public void SetProgress(int current, int max)
    {
        // A maximum of 0 is raised to 1, so the bar never has an empty range.
        progress.Max = Math.Max(1, max);
        progress.Value = current;
        starts.Text = $"{current}";
    }

    /// <summary>The stars of the last tier that has a chest.</summary>
    public int GetTotalStars(List<CompassChapterDef> list) => Math.Max(1, list.Take(starViews.Length).LastOrDefault()?.Star ?? 1);
}
