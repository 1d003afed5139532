using Game.User.Profile;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player's own town has reached a score.</summary>
public sealed class TownScore(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached() => Meets(Player.GetController<PlayerProfileController>().EnvScore(Player.NinId));
}
