using Game.User.Fish;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>So many of the player's kinds of fish are advanced forms.</summary>
public sealed class RisingStar(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached()
    {
        var kinds = Player.GetController<PlayerFishController>().GetOwnerUniqueFishIds();
        return kinds.Count > 0 && Meets(kinds.Count(GoodsConverter.IsAdvance));
    }
}
