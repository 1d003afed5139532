using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.States;

/// <summary>Switches between a fixed set of states. One that it does not hold changes nothing.</summary>
public abstract class StateMachineBase(Dictionary<State, IBuildingState> states)
{
    /// <summary>None until the first change.</summary>
    public State? Current { get; private set; }

    public static State ConvertIdToState(int id) => (State)id;

    public IBuildingState? GetCurrentState() => Current is { } state ? states[state] : null;

    public string? GetCurrentStateName() => GetCurrentState()?.GetStateName();

    public void ChangeState(State state, bool play = true, bool loop = true)
    {
        if (!states.TryGetValue(state, out var next))
            return;
        Current = state;
        next.Enter(play, loop);
    }
}
