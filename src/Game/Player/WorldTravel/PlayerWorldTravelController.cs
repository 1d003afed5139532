/*
 * Answers questions about the player's world tour by reading the row that Get returns, so it keeps
 * no state of its own. The claim tests share one counter, DailyProgress, which names the next
 * reward in order.
 */
using Game.User.Energies;
using Game.User.Registries;

namespace Game.User.WorldTravel;

/// <summary>Reads the player's energy, position and daily progress on the world tour.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerWorldTravelController)]
public sealed class PlayerWorldTravelController(Player player)
    : PlayerEnergyController<PlayerWorldTravelRecord, PlayerWorldTravelDef>(player)
{
    public bool ContainsByNinId(int ninId) => Record.ContainsKey(ninId);

    public int GetMapId() => Get().MapId;

    public int GetTileId() => Get().TileId;

    public int GetAdCount() => Get().AdCount;

    public int GetScore() => Get().Score;

    public int GetTotalScore() => Get().Total;

    public int GetDailyScore() => Get().DailyScore;

    public int GetDailyProgress() => Get().DailyProgress;

    /// <summary>
    /// Rewards are claimed strictly in order: with progress 2 and a daily score of 300, index 2 at
    /// 250 passes, but index 3 at 280 fails.
    /// </summary>
    public bool CanClaim(int index, int requiredScore) => index == GetDailyProgress() && GetDailyScore() >= requiredScore;

    public bool IsClaimed(int index) => index < GetDailyProgress();
}
