using Engine.Behaviours;

namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Runs its child until the child first succeeds or fails, and starts afresh each time it is reached again.</summary>
public sealed class DoArriveDecorator(BehaviourTask child) : Decorator(child)
{
    TickStatus executionStatus = TickStatus.Inactive;

    protected override bool CanExecute() => executionStatus is TickStatus.Inactive or TickStatus.Running;

    protected override void OnChildExecuted(TickStatus status) => executionStatus = status;

    protected override void OnEnd() => executionStatus = TickStatus.Inactive;
}
