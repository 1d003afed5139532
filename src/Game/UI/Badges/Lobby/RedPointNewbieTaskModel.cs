using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Newbie;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while a day of the newcomers' event has a task to claim.</summary>
sealed class RedPointNewbieTaskModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Newbie7Days)
{
    protected override void OnUpdate(PlayerBank bank)
    {
        var programme = Player.GetController<PlayerNewbieEventRecordController>();
        Node.SetLit(Player.GetController<PlayerNewbieEventTaskController>().IsHint(programme));
    }
}
