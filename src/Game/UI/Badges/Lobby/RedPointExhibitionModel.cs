/*
 * Leaves the check to the exhibition manager, which gets the bank and SetLit as the callback
 * through which to report its result.
 */
using Game.Data.Queries.Exhibitions;
using Game.UI.Badges.Models;
using Game.User.Bank;

namespace Game.UI.Badges.Lobby;

/// <summary>Lights while any exhibition product can be made.</summary>
sealed class RedPointExhibitionModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Exhibition)
{
    protected override void OnUpdate(PlayerBank bank) =>
        FileManager.Instance.GetManager<ExhibitionManager>().Update(bank, Node.SetLit);
}
