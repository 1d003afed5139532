namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player has reached a high level.</summary>
public sealed class TopManager(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached() => Meets(Player.GetPlayerInfo().Level);
}
