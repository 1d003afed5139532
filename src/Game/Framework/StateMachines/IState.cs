namespace Game.Framework.StateMachines;

/// <summary>One state of a <see cref="StateMachineBuilder"/>.</summary>
public interface IState
{
    void Enter(Dictionary<string, object>? blackboard);
    void Update();
    void Exit();
    bool Active();
}
