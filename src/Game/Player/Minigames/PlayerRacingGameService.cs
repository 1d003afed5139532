using Game.Data.Queries.Racing;
using Game.Framework.Timers;
using Game.User.Registries;

namespace Game.User.Minigames;

/// <summary>Recovers the racing energy, counting down even when it is full, and reads the racing progress.</summary>
[PlayerService(PlayerServiceManager.ELabel.RacingGameService, PartStart.AtLogin)]
public sealed class PlayerRacingGameService(Player player) : PlayerService(player)
{
    bool initialised;

    /// <summary>Raised with the energy whenever it has grown.</summary>
    public event Action<int>? UpdateEnergyAction;

    /// <summary>Raised every second with the seconds left.</summary>
    public event Action<int>? OnCountdownTime;

    /// <summary>The level that is being played.</summary>
    public int CurrentChallengeGameLevelId { get; set; }

    PlayerRacingGameDef Row => Player.GetController<PlayerRacingGameController>().Get();

    static RacingGameController Settings => FileManager.Instance.GetDataController<RacingGameController>();

    public override void Init()
    {
        TimerScheduleHandler.Instance.Register(Row.Trigger);
        Row.Start();
        Row.Trigger.onCompleted += OnRecoverEnergy;
        Row.Trigger.onTick += OnTick;
        initialised = true;
    }

    /// <summary>Stops the recovery; before <see cref="Init"/> there is nothing to stop.</summary>
    public void Destroy()
    {
        if (!initialised)
            return;
        initialised = false;
        Row.Trigger.onCompleted -= OnRecoverEnergy;
        Row.Trigger.onTick -= OnTick;
        TimerScheduleHandler.Existing?.Unregister(Row.Trigger);
    }

    public int GetEnergy() => Row.Energy;

    public int MaxEnergy() => Settings.GetEnergyMax();

    public bool CanChallenge() => GetEnergy() >= Settings.GetEnergyConsume();

    public bool IsEnergyFull() => GetEnergy() >= MaxEnergy();

    public int GetCurrentLevel() => Row.Level;

    /// <summary>Whether the player is past the last level.</summary>
    public bool IsLastLevel(int maxLevel) => maxLevel < Row.Level;

    public int GetChallengeCount() => Row.ChallengeTimes;

    public int GetProgress() => Row.Progress;

    public int GetPurchaseCount() => Row.PurchaseCount;

    void OnTick(int id, int seconds) => OnCountdownTime?.Invoke(seconds);

    void OnRecoverEnergy(int id)
    {
        Row.UpdateTime = Settings.GetEnergyRecoveryInterval();
        if (IsEnergyFull())
            return;

        Row.Energy = Math.Clamp(Row.Energy + Settings.GetEnergyRecoverValue(), 0, MaxEnergy());
        UpdateEnergyAction?.Invoke(Row.Energy);
    }
}
