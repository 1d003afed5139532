using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Minigames;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while the racing energy covers a challenge.</summary>
sealed class RedPointRacingGameModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.RacingGame)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetLit(Player.GetService<PlayerRacingGameService>().CanChallenge());
}
