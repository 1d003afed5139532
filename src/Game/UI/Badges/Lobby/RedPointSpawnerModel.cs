using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>Sums the badges of the fish box.</summary>
sealed class RedPointSpawnerModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Spawner)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetNumCount(Node.Count());
}
