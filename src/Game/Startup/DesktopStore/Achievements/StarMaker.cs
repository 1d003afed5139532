/*
 * Counts single fish records, not kinds, so two five-star fish of one kind count twice; an empty
 * collection fails even a threshold of 0.
 */
using Game.User.Fish;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>So many of the player's fish have five stars.</summary>
public sealed class StarMaker(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    const int RequiredStars = 5;

    protected override bool IsReached()
    {
        var fish = Player.GetController<PlayerFishController>().GetRecords().Values;
        return fish.Count > 0 && Meets(fish.Count(each => each.Star >= RequiredStars));
    }
}
