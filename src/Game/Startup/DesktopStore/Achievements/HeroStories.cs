using Game.User.Drama;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player has followed so many heroes to their sixth story.</summary>
public sealed class HeroStories(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    const int SequenceCount = 6;

    protected override bool IsReached()
    {
        var heroes = Player.GetController<PlayerDramaHeroController>().GetDict().Values;
        return heroes.Count > 0 && Meets(heroes.Count(hero => hero.SeqId >= SequenceCount));
    }
}
