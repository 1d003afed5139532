using Game.User.Fish;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>The player has had so many kinds of fish.</summary>
public sealed class ActorCreator(Player player, SteamAchievementData data) : SteamAchievementTaskBase(player, data)
{
    protected override bool IsReached() => Meets(Player.GetController<PlayerFishController>().GetOwnerUniqueFishIds().Count);
}
