/*
 * Feeds the milestone bar from the player's challenge and claim counts, and sends a claim when a
 * milestone is clicked. Refresh redraws every milestone from the current counts; OnSend only sends
 * the request and leaves the display as it is.
 */
using Game.Data.Queries.Arena;
using Game.UI.Milestones;
using Game.User.Arenas;

namespace Game.Arena.Lobby;

/// <summary>The day's milestones: so many challenges earn a reward, claimed one after another.</summary>
public sealed class NewArenaChallengeController(
    ProgressbarHandler handler,
    PlayerNewArenaController playerNewArenaController,
    NewArenaDailyRewardConditionalController dailyRewardConditionalController,
    NewArenaDailyRewardController dailyRewardController)
{
    public void Refresh()
    {
        var (challenges, claimed) = (playerNewArenaController.GetChallengeCount(), playerNewArenaController.GetClaimCount());
        handler.SetActualTimes(challenges);
        // Milestone ids are looked up from 1, without gaps, up to the handler's maximum.
        for (var index = 1; index <= handler.Max(); index++)
        {
            var milestone = dailyRewardConditionalController.GetById(index);
            var reward = dailyRewardController.GetByAttachment(milestone.Attachment)[0];
            // The claim count doubles as the id of the last claimed milestone. With 1 claimed,
            // milestone 1 counts as claimed, while 2 and 3 are both claimable if the challenges
            // suffice for them.
            var claimable = challenges >= milestone.CompletedTimes && claimed < milestone.Id;
            handler.DoUpdate(index, index, reward.GoodsId, reward.CountValue, challenges, milestone.CompletedTimes, claimable,
                claimed >= milestone.Id);
            // Assigned rather than added, so repeated refreshes still send one claim per click.
            handler.OnClick = OnSend;
        }
    }

    /// <summary>The server knows which milestone comes next, so the claim names none.</summary>
    public void OnSend(int _) => NewArenaSender.Claim(Player.Instance.NinId);
}
