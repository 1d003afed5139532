/*
 * Recounts the completed trips in the given bank at each update, so the number drops to 0 when
 * none is left.
 */
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Production;

namespace Game.UI.Badges.Lobby;

/// <summary>Counts the fishing trips that have come home.</summary>
sealed class RedPointFishingModel(RedPointLobbyNode node) : RedPointBaseModel(node, ERedPointLobby.FishShow)
{
    protected override void OnUpdate(PlayerBank bank) =>
        Node.SetNumCount(bank.Get<PlayerFishingRecord>().CountWhere(trip => trip.IsCompleted()));
}
