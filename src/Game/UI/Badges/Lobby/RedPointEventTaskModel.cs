using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Events;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while any event task can be claimed.</summary>
sealed class RedPointEventTaskModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Event)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetLit(Player.GetController<PlayerEventTaskController>().HasCompleted());
}
