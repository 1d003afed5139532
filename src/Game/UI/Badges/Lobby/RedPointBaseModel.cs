using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>The rule behind one value of a lobby badge.</summary>
abstract class RedPointBaseModel(RedPointLobbyNode node, ERedPointLobby lobby)
{
    protected static Player Player => Player.Instance;

    protected RedPointLobbyNode Node => node;

    public void RegisterListener() => node.RegisterListener(lobby, bank => OnUpdate((PlayerBank)bank));

    protected abstract void OnUpdate(PlayerBank bank);
}
