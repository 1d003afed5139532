using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.States;

/// <summary>
/// Switches between a fixed set of states, held by the state's number. One that it does not hold changes nothing.
/// </summary>
public abstract class StateMachineBase(Dictionary<int, IBuildingState> states)
{
    /// <summary>None until the first change.</summary>
    public State? Current { get; private set; }

    public static State ConvertIdToState(int id) => (State)id;

    public IBuildingState? GetCurrentState() => Current is { } state ? states[(int)state] : null;

    public string? GetCurrentStateName() => GetCurrentState()?.GetStateName();

    public void ChangeState(State state, bool play = true, bool loop = true)
    {
        if (!states.TryGetValue((int)state, out var next))
            return;
        Current = state;
        next.Enter(play, loop);
    }
}
