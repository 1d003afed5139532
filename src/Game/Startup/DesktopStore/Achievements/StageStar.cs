using Game.User.Chapters;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>So many chapter battles lie behind the one that the player stands at.</summary>
public sealed class StageStar(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    const int LevelsPerChapter = 12;

    protected override bool IsReached()
    {
        var compass = Player.GetController<PlayerCompassController>();
        return Meets((compass.GetChapterId() - 1) * LevelsPerChapter + compass.GetLevelId() - 1);
    }
}
