/*
 * Asks the player's event log, and not the bank it is given, whether the event is completed, and
 * lights or clears the badge accordingly.
 */
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Events;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while the reward for the first deposit waits.</summary>
sealed class RedPointDepositFirstModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.DepositFirst)
{
    public const int EventId = (int)GameEventId.Id13;

    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetLit(Player.GetController<PlayerEventLogController>().IsCompleted(EventId));
}
