namespace Game.Framework.StateMachines;

/// <summary>A machine whose states are animations.</summary>
public interface IStateMachine
{
    event Action? AnimationDone;

    void ChangeState(string name, bool loop);
}
