/*
 * Reads both daily counters from the row that the inherited Get returns, at each call, so no copy
 * is kept here.
 */
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.Arenas;

/// <summary>Reads the player's arena energy and daily counters.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerNewArenaController)]
public sealed class PlayerNewArenaController(Player player)
    : PlayerEnergyController<PlayerNewArenaRecord, PlayerNewArenaRecordDef>(player)
{
    public int GetChallengeCount() => Get().ChallengeCount;

    public int GetClaimCount() => Get().ClaimCount;
}
