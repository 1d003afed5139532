using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.States;

/// <summary>
/// Switches between a fixed set of states, held by the state's number. One that it does not hold changes nothing.
/// </summary>
/// <remarks>The states are held as objects, in a table of the kind that the game keys by number: one over the state type
/// brought a family of types of its own.</remarks>
public abstract class StateMachineBase(Dictionary<int, object> states)
{
    /// <summary>None until the first change.</summary>
    public State? Current { get; private set; }

    public static State ConvertIdToState(int id) => (State)id;

    public IBuildingState? GetCurrentState() => Current is { } state ? (IBuildingState)states[(int)state] : null;

    public string? GetCurrentStateName() => GetCurrentState()?.GetStateName();

    public void ChangeState(State state, bool play = true, bool loop = true)
    {
        if (states.GetValueOrDefault((int)state) is not IBuildingState next)
            return;
        Current = state;
        next.Enter(play, loop);
    }
}
