/*
 * Asks the daily sign-in controller at each notification; with no Refresh, the first answer waits
 * for one.
 */
using Game.UI.Badges.Models;
using Game.User.Rewards;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while today's sign-in is open.</summary>
public sealed class RedPointSignInNode(ERedPointLobby node) : RedPointGameNode(node)
{
    protected override void DoStart() => LightsWhen(eNode, _ => Player.GetController<PlayerDailySignController>().HasSigIn());
}
