using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>Repeats what other badges have counted for a sign-in button.</summary>
sealed class RedPointServiceModel(RedPointLobbyNode node, ERedPointLobby lobby) : RedPointBaseModel(node, lobby)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetNumCount(Node.Count());
}
