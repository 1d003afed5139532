namespace Game.Battle.Turntable.Behavior;

/// <summary>A gauge of the player's side.</summary>
public interface IPlayerEnergy
{
    int GetEnergyCurrent();

    int GetEnergyMax();

    int GetEnergyPercent();

    bool IsFeverMode();
}
