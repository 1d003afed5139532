using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>Sums the badges of the friends window.</summary>
sealed class RedPointSocialModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Social)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetNumCount(Node.Count());
}
