using Game.Data.Queries.Tower;
using Game.User.Registries;

namespace Game.User.Chapters;

/// <summary>Recovers the energy of the chapter battles and tells how far the player has come.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerCompassController, PartStart.AtLogin)]
public sealed class PlayerCompassController(Player player) : PlayerController(player)
{
    public PlayerCompassRecord Record => field ??= Player.Get<PlayerCompassRecord>();

    /// <summary>Told the energy after every completed countdown.</summary>
    public Action<int>? onUpdate { get; set; }

    /// <summary>Runs after every countdown that ends with full energy.</summary>
    public Action? onCompleted { get; set; }

    public override void Init() => Get().Trigger.onCompleted += _ => Recover();

    public PlayerCompassDef Get() => Record.Get(Player.NinId);

    public int GetEnergy() => Get().Energy;

    public int GetEnergyMax() => Get().EnergyMax;

    public int GetChapterId() => Get().ChapterId;

    public int GetLevelId() => Get().LevelId;

    public bool IsFull() => GetEnergy() >= GetEnergyMax();

    /// <summary>The seconds until the energy is full, at one whole countdown for each missing point.</summary>
    public int GetFullSeconds() => IsFull() ? 0 : (GetEnergyMax() - GetEnergy()) * Get().IntervalSeconds;

    void Recover()
    {
        Get().UpdateEnergy(FileManager.Instance.GetDataController<CompassRuleController>().Get().EnergyRecovery);
        Get().ResetTime();
        onUpdate?.Invoke(GetEnergy());
        if (IsFull())
            onCompleted?.Invoke();
    }
}
