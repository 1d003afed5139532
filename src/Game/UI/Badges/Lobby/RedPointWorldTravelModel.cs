using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.WorldTravel;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while the running world tour has something for today.</summary>
sealed class RedPointWorldTravelModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.WorldTour)
{
    protected override void OnUpdate(PlayerBank bank) => Node.SetLit(Player.GetService<PlayerWorldTravelService>().HasRedPoint());
}
