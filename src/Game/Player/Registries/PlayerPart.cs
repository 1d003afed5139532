namespace Game.User.Registries;

/// <summary>What controllers and services share: they are created with the player and started by the login reply.</summary>
public abstract class PlayerPart(Player player)
{
    protected Player Player { get; } = player;

    /// <summary>Runs once, when the login reply is in the bank: first for every controller, then for every service.</summary>
    public virtual void Init()
    {
    }
}
