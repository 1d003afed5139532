/*
 * Maps each achievement id to a new task object holding the player and the achievement's data. The
 * tasks differ in the figure they read, while the thresholds come from the data, so one class can
 * serve several ids.
 */
using Game.Data.Queries.Species;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>Knows which rule belongs to which achievement.</summary>
public static class SteamAchievementFactory
{
    /// <summary>
    /// A member added here also needs an arm in Create, which throws for any value it does not
    /// list.
    /// </summary>
    public enum EId
    {
        ACHIEVEMENT_STAGE_PROGRESS = 0,
        ACHIEVEMENT_HIGH_LEVEL = 1,
        ACHIEVEMENT_ADVANCED_FISH = 2,
        ACHIEVEMENT_TOP_RANK_FISH = 3,
        ACHIEVEMENT_TOWN_SCORE = 4,
        ACHIEVEMENT_FRIEND_COUNT = 5,
        ACHIEVEMENT_EARLY_LEVEL = 6,
        ACHIEVEMENT_FIVE_STAR_FISH = 7,
        ACHIEVEMENT_HERO_STORIES = 8,
        ACHIEVEMENT_FISH_SET_1 = 9,
        ACHIEVEMENT_FISH_SET_2 = 10,
        ACHIEVEMENT_FISH_SET_3 = 11,
    }

    /// <summary>
    /// The three fish sets share a class because their goods ids arrive in data.requiredCount. The
    /// two level achievements both compare the player's level, so only their thresholds tell them
    /// apart. The species lookup is needed by the top-rank rule alone.
    /// </summary>
    public static SteamAchievementTaskBase Create(
        EId steamId, Player player, SteamAchievementData data, FishDataController fishDataController) => steamId switch
        {
            EId.ACHIEVEMENT_STAGE_PROGRESS => new StageStar(player, data),
            EId.ACHIEVEMENT_HIGH_LEVEL => new TopManager(player, data),
            EId.ACHIEVEMENT_ADVANCED_FISH => new RisingStar(player, data),
            EId.ACHIEVEMENT_TOP_RANK_FISH => new EliteCollector(player, data, fishDataController),
            EId.ACHIEVEMENT_TOWN_SCORE => new TownScore(player, data),
            EId.ACHIEVEMENT_FRIEND_COUNT => new SocialButterfly(player, data),
            EId.ACHIEVEMENT_EARLY_LEVEL => new RookieNoMore(player, data),
            EId.ACHIEVEMENT_FIVE_STAR_FISH => new StarMaker(player, data),
            EId.ACHIEVEMENT_HERO_STORIES => new HeroStories(player, data),
            EId.ACHIEVEMENT_FISH_SET_1 or EId.ACHIEVEMENT_FISH_SET_2 or EId.ACHIEVEMENT_FISH_SET_3 =>
                new FishSetCollector(player, data),
            _ => throw new ArgumentException("SteamAchievementFactory.Create: Invalid steamId"),
        };
}
