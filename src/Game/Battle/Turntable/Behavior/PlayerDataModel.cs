/*
 * Holds the player's gauge as a behavior model, fixed at construction.
 */
namespace Game.Battle.Turntable.Behavior;

/// <summary>The player's gauge.</summary>
public sealed class PlayerDataModel(IPlayerEnergy playerEnergy) : BehaviorModelBase
{
    public IPlayerEnergy PlayerEnergy => playerEnergy;
}
