/*
 * Recounts the rows of the bank's mail record that are not read and shows that number on its node.
 */
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Social;

namespace Game.UI.Badges.Lobby;

/// <summary>Counts the unread mails.</summary>
sealed class RedPointMailModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Mail)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetNumCount(bank.Get<PlayerMailRecord>().CountWhere(mail => !mail.IsRead()));
}
