using Game.Framework.Timers;

namespace Game.User.Energies;

/// <summary>What an energy service needs of the controller of a mode.</summary>
public interface IPlayerEnergyControllerBase
{
    int GetPurchaseCount();

    int GetEnergy();

    void SetEnergy(int energy);

    void SetIntervalSeconds(int time);

    /// <summary>The seconds to the next recovery when the server last sent the row.</summary>
    int GetRemainingSeconds();

    /// <summary>The row that holds the running countdown.</summary>
    ITimerTrigger GetTimeTrigger();

    void ResetCountdown();
}
