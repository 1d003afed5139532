/*
 * Runs the countdown that gives back story-card energy between the server's updates. Init hangs a
 * timer on the player's row, and a completed countdown calls DoUpdate, which adds energy, refills
 * the countdown and then raises the events. Trigger stays null until Init has found a row.
 */
using Game.Data.Queries.Drama;
using Game.Framework.Timers;
using Game.User.Registries;

namespace Game.User.Drama;

/// <summary>Recovers the story-card energy, with a countdown that runs on even at full energy.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDramaController, PartStart.AtLogin)]
public sealed class PlayerDramaController(Player player) : PlayerController(player)
{
    public PlayerDramaRecord Record => field ??= Player.Get<PlayerDramaRecord>();

    /// <summary>Raised with the energy after every completed countdown.</summary>
    public event Action<int>? OnUpdate;

    /// <summary>Raised after every countdown that ends with full energy.</summary>
    public event Action<int>? OnFull;

    /// <summary>Nothing when the login brought no energy row.</summary>
    public TimerTrigger? Trigger { get; private set; }

    static DramaDefController Settings => FileManager.Instance.GetDataController<DramaDefController>();

    public override void Init()
    {
        if (Empty())
            return;

        var row = Get();
        // Takes up the server's countdown where it stood; with 0 seconds left it starts a whole
        // interval, in place of the 1 second that EnergyRow.Parse puts in for 0.
        row.UpdateTime = row.RemainingSeconds > 0 ? row.RemainingSeconds : Settings.GetEnergyRecoverSeconds();
        Trigger = new TimerTrigger(row, TimerTrigger.EType.Decrease);
        TimerScheduleHandler.Instance.Register(Trigger);
        Trigger.Start();
        Trigger.onCompleted += DoUpdate;
    }

    public bool Empty() => Record.Count == 0;

    public PlayerDramaDef Get() => Record.Get(Player.NinId);

    public int GetEnergy() => Get().Energy;

    public int GetRemainingPurchaseCount() => Get().PurchaseCount;

    /// <summary>
    /// A negative value spends energy. The result stays within 0 and the maximum: 9 plus 3 with a
    /// maximum of 10 gives 10.
    /// </summary>
    public void UpdateEnergy(int value) => Get().Energy = Math.Clamp(GetEnergy() + value, 0, Settings.GetEnergyMax());

    public void ResetTime()
    {
        Log.Info($"PlayerDramaController::ResetTime=>{Settings.GetEnergyRecoverSeconds()}");
        Get().UpdateTime = Settings.GetEnergyRecoverSeconds();
    }

    public void DoUpdate(int id)
    {
        UpdateEnergy(Settings.GetEnergyRecoverValue());
        // Refilled at full energy too, so OnFull comes again after further countdowns for as long
        // as the energy stays full.
        ResetTime();
        OnUpdate?.Invoke(GetEnergy());
        if (GetEnergy() >= Settings.GetEnergyMax())
            OnFull?.Invoke(GetEnergy());
    }
}
