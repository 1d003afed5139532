/*
 * Gives states a common life cycle around the hooks that subclasses fill in. Enter runs DoAwake
 * once and then DoEnter, and Update calls DoUpdate only while the state is active.
 */
namespace Game.Framework.StateMachines;

/// <summary>A state that acts on a handler and may end itself; it then stays current, but idle.</summary>
public abstract class StateBase<T>(T handler, string name, bool loop) : IState
{
    public enum EResult
    {
        Start,
        Running,
        Ended,
        Done,
    }

    bool active;
    bool awake;

    public string State => name;

    protected T Handler => handler;
    protected bool Loop => loop;
    protected Dictionary<string, object>? Blackboard { get; private set; }

    public virtual void Enter(Dictionary<string, object>? blackboard)
    {
        if (!awake)
        {
            awake = true;
            DoAwake();
        }

        Blackboard = blackboard;
        active = true;
        DoEnter();
    }

    public virtual void Update()
    {
        // Ended is the one result that finishes the state; Done leaves it active, just as Start
        // and Running do.
        if (!active || DoUpdate() != EResult.Ended)
            return;
        active = false;
        DoExit();
    }

    /// <summary>
    /// Does not check active itself: StateMachineBuilder asks Active first, or a state that had
    /// ended itself would run DoExit twice.
    /// </summary>
    public virtual void Exit()
    {
        active = false;
        DoExit();
    }

    public virtual bool Active() => active;

    /// <summary>Runs once, before the first entry.</summary>
    protected virtual void DoAwake()
    {
    }

    protected abstract void DoEnter();

    protected abstract EResult DoUpdate();

    protected abstract void DoExit();
}
