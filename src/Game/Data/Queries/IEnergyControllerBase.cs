namespace Game.Data.Queries;

/// <summary>The settings of an energy that comes back over time.</summary>
public interface IEnergyControllerBase
{
    /// <summary>The seconds of one recovery countdown.</summary>
    int GetEnergyRecoveryInterval();

    /// <summary>The energy added when a countdown completes.</summary>
    int GetEnergyRecoverValue();

    int GetEnergyIncrease();

    int GetEnergyMax();

    int GetEnergyPrice();

    int GetEnergyPurchaseMax();

    /// <summary>The energy spent on one play.</summary>
    int GetEnergyConsume();
}
