/*
 * Hands the open request to Load, which skips it when the guild scene is already on top.
 */
using Game.Social.Guilds;

namespace Game.Tasks.Navigation;

/// <summary>Opens the guild.</summary>
public sealed class NavigationTrigger17 : IAreaTrigger
{
    public void Execute() =>
        NavigationTriggerManager.Load(EScene.GuildScene, () => GuildSender.SendOpenGuild(Player.Instance.NinId));
}
