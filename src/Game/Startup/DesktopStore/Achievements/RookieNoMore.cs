namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player has left the first levels behind.</summary>
public sealed class RookieNoMore(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached() => Meets(Player.GetPlayerInfo().Level);
}
