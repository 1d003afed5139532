namespace Game.Town.States;

/// <summary>A state of a placed object.</summary>
public interface IBuildingState
{
    void Enter(bool play, bool loop);

    string GetStateName();
}
