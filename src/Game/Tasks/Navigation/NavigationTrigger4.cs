/*
 * Gives Load the calendar's open request, which is not sent if that scene is already on top.
 */
using Game.Events.DailyReward;

namespace Game.Tasks.Navigation;

/// <summary>Opens the daily sign-in calendar.</summary>
public sealed class NavigationTrigger4 : IAreaTrigger
{
    public void Execute() =>
        NavigationTriggerManager.Load(EScene.DailyRewardScene, () => SinginRewardSender.SendOpen(Player.Instance.NinId));
}
