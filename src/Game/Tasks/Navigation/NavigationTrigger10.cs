/*
 * Load returns early if the profile is already on top, and then SendEnter is not sent.
 */
using Game.Social.Profiles;

namespace Game.Tasks.Navigation;

/// <summary>Opens the player's profile.</summary>
public sealed class NavigationTrigger10 : IAreaTrigger
{
    public void Execute() =>
        NavigationTriggerManager.Load(EScene.ProfileScene, () => ProfileSender.SendEnter(Player.Instance.NinId));
}
