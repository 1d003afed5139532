namespace Game.Framework.StateMachines;

/// <summary>A machine of named states. Its owner calls <see cref="Update"/> every frame.</summary>
public abstract class StateMachineBuilder
{
    readonly Dictionary<string, IState> states = [];

    public IState? CurrentState { get; private set; }
    public string? CurrentStateString { get; private set; }

    /// <summary>Adds the machine's states.</summary>
    public abstract void Init();

    public void AddState(string name, IState state) => states.Add(name, state);

    public void ChangeState(string name, Dictionary<string, object>? blackboard = null)
    {
        if (CurrentState?.Active() == true)
            CurrentState.Exit();

        CurrentState = states.GetValueOrDefault(name) ?? throw new ArgumentException($"state not found. stateName:{name}");
        CurrentState.Enter(blackboard);
        CurrentStateString = name;
    }

    public void Update() => CurrentState?.Update();

    /// <summary>Whether the machine is in another state than the named one.</summary>
    public bool Dirty(string name) => CurrentStateString != name;
}
