/*
 * Recounts the whole gasha record at each update instead of adjusting the last number, so no count
 * is carried over.
 */
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Gasha;

namespace Game.UI.Badges.Lobby;

/// <summary>Counts the draws that report themselves complete.</summary>
sealed class RedPointGashaModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.Gasha)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetNumCount(bank.Get<PlayerGashaRecord>().CountWhere(draw => draw.IsCompleted()));
}
