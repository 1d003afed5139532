/*
 * Counts the friend entries whose two ids are both at least 1 and holds the count against the
 * thresholds; zero friends fail even a threshold of 0.
 */
using Game.User.Social;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player has so many friends.</summary>
public sealed class SocialButterfly(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached()
    {
        var friends = Player.GetController<PlayerFriendsController>().GetList()
            .Count(friend => friend is { NinId: >= 1, TargetNinId: >= 1 });
        return friends > 0 && Meets(friends);
    }
}
