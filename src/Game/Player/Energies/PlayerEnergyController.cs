/*
 * Gives an energy service access to the player's energy row, found by player id, and remembers the
 * countdown length that the service sets, since the row does not hold it.
 */
using Game.Framework.Timers;
using Game.User.Records;
using Game.User.Registries;

namespace Game.User.Energies;

/// <summary>The controller of a mode whose energy an energy service recovers.</summary>
public abstract class PlayerEnergyController<TRecord, TRow>(Player player)
    : PlayerController(player), IPlayerEnergyControllerBase
    where TRecord : PlayerRecord<TRow>
    where TRow : EnergyRow, new()
{
    public TRecord Record => field ??= Player.Get<TRecord>();

    /// <summary>
    /// Stays 0 until SetIntervalSeconds runs; an override of that method must call the base, or
    /// ResetCountdown sets 0.
    /// </summary>
    int intervalSeconds;

    public virtual TRow Get() => Record.Get(Player.NinId);

    public int GetPurchaseCount() => Get().PurchaseCount;

    public int GetEnergy() => Get().Energy;

    public void SetEnergy(int energy) => Get().Energy = energy;

    public virtual void SetIntervalSeconds(int time) => intervalSeconds = time;

    public int GetRemainingSeconds() => Get().RemainingSeconds;

    /// <summary>
    /// Hands out the row itself, so the timer counts down the same UpdateTime that ResetCountdown
    /// refills.
    /// </summary>
    public ITimerTrigger GetTimeTrigger() => Get();

    public void ResetCountdown() => Get().UpdateTime = intervalSeconds;
}
