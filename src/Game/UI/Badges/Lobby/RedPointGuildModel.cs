using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>Sums the badges of the guild screen.</summary>
sealed class RedPointGuildModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Guild)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetNumCount(Node.Count());
}
