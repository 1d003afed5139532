using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.BattlePass;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while the battle pass has a task or a tier to claim.</summary>
sealed class RedPointBattlePassModel(RedPointLobbyNode node, int passId) : RedPointBaseModel(node, ERedPointLobby.BattlePass)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetLit(Player.GetController<PlayerBattlePassEventTaskController>().HasCompleted() || HasTierToClaim());

    bool HasTierToClaim() => Player.GetController<PlayerBattlePassController>().GetByPassId(passId) is not null
        && Player.GetService<PlayerBattlePassService>().CanClaim(passId);
}
