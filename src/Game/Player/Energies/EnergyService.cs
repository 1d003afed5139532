/*
 * Drives the energy countdown of one mode, with the rules taken from the settings and the state
 * kept in the player's row behind the controller. Init must run first: it starts a timer on that
 * row and passes its ticks and completions on as events. A completed countdown ends in DoUpdate,
 * which either recovers a step and starts the next countdown or reports full energy.
 */
using Common.Formulas;
using Game.Framework.Timers;
using Game.User.Registries;

namespace Game.User.Energies;

/// <summary>Grows a mode's energy back between the server's updates, one step for each completed countdown.</summary>
public abstract class EnergyService<TDataController, TPlayerController>(
    Player player, PlayerControllerManager.ELabel controllerLabel, EController settingsId) : PlayerService(player)
    where TDataController : class, IDataController, IEnergyControllerBase
    where TPlayerController : class, IPlayerEnergyControllerBase
{
    /// <summary>Raised with the energy after every completed countdown.</summary>
    public event Action<int>? OnUpdate;

    /// <summary>Raised when a countdown completes with nothing left to recover.</summary>
    public event Action<int>? OnFull;

    /// <summary>Raised every second with the seconds left.</summary>
    public event Action<int>? OnCountdown;

    TDataController Settings => field ??= FileManager.Instance.GetDataController<TDataController>(settingsId);

    TPlayerController Controller => field ??= Player.GetController<TPlayerController>(controllerLabel);

    public override void Init()
    {
        // The controller has to know the interval before the first ResetCountdown, which would
        // otherwise set the countdown to 0.
        Controller.SetIntervalSeconds(Settings.GetEnergyRecoveryInterval());
        var row = Controller.GetTimeTrigger();
        // The first countdown covers just the seconds the server reported as left; later ones last
        // the whole interval.
        row.UpdateTime = Controller.GetRemainingSeconds();

        var timer = new TimerTrigger(row, TimerTrigger.EType.Decrease);
        TimerScheduleHandler.Instance.Register(timer);
        timer.Start();
        timer.onCompleted += _ => DoUpdate();
        timer.onTick += (_, seconds) => OnCountdown?.Invoke(seconds);
    }

    public int GetEnergy() => Controller.GetEnergy();

    public int GetMaxEnergy() => Settings.GetEnergyMax();

    public int GetEnergyConsume() => Settings.GetEnergyConsume();

    public int GetRemainingPurchaseCount() => Controller.GetPurchaseCount();

    /// <summary>The length of a whole countdown.</summary>
    public int GetRemainingSeconds() => Settings.GetEnergyRecoveryInterval();

    public bool IsEnergyFull() => GetEnergy() >= GetMaxEnergy();

    public bool CanChallenge() => GetEnergy() >= GetEnergyConsume();

    public void ResetTime()
    {
        Controller.SetIntervalSeconds(Settings.GetEnergyRecoveryInterval());
        Controller.ResetCountdown();
    }

    void DoUpdate()
    {
        // Tested before recovering, so the step that fills the energy does not raise OnFull. With
        // a maximum of 10, a countdown that brings 9 to 10 raises OnUpdate alone and starts
        // another; when that one ends, OnFull comes first, then OnUpdate, and the countdown is
        // left lapsed until EnergyRow.Parse sets it again.
        if (IsEnergyFull())
        {
            OnFull?.Invoke(GetEnergy());
        }
        else
        {
            Controller.SetEnergy(EnergyRecovery.After(GetEnergy(), 1, Settings.GetEnergyRecoverValue(), GetMaxEnergy()));
            ResetTime();
        }

        OnUpdate?.Invoke(GetEnergy());
    }
}
