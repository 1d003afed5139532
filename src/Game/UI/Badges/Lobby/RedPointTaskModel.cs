using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Orders;
using Game.User.Tasks;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while any task can be claimed. Main tasks count only past the first levels.</summary>
sealed class RedPointTaskModel(RedPointLobbyNode node, int mainTaskMinLevel) : RedPointBaseModel(node, ERedPointLobby.Task)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetLit(
        (Player.GetLevel() > mainTaskMinLevel && Player.GetController<PlayerMainTaskController>().IsDirty())
        || Player.GetController<PlayerDailyTaskController>().IsDirty()
        || Player.GetController<PlayerAchievementController>().IsDirty()
        || Player.GetController<PlayerOrderTableController>().IsDirty());
}
