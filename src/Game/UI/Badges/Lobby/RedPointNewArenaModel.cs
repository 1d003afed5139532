using Game.UI.Badges.Models;
using Game.User.Arenas;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while the arena energy covers a challenge.</summary>
sealed class RedPointNewArenaModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.NewArena)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetLit(Player.GetService<PlayerNewArenaEnergyService>().CanChallenge());
}
