namespace Engine.Behaviours;

/// <summary>A task that only asks a question, so that a composite may ask it again while later tasks run.</summary>
public abstract class Condition : BehaviourTask
{
    internal bool HasChanged => Status is TickStatus.Success or TickStatus.Failure && OnUpdate() != Status;
}

/// <summary>A condition written in place.</summary>
public sealed class Check(Func<bool> holds) : Condition
{
    protected override TickStatus OnUpdate() => holds() ? TickStatus.Success : TickStatus.Failure;
}
