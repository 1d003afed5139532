/*
 * Enters with the player's own id; Load drops the request if the stall is already on top.
 */
using Game.Trade.Stall;

namespace Game.Tasks.Navigation;

/// <summary>Opens the player's stall.</summary>
public sealed class NavigationTrigger16 : IAreaTrigger
{
    public void Execute() =>
        NavigationTriggerManager.Load(EScene.SelfStallScene, () => SelfStallSender.Enter(Player.Instance.NinId));
}
