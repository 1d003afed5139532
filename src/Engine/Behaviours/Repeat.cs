/*
 * Counts the child's runs and remembers whether the latest failed, which Decorator consults
 * through CanExecute before starting the child and after it ends.
 */
namespace Engine.Behaviours;

/// <summary>Runs its child a number of times, or for ever.</summary>
public sealed class Repeat(BehaviourTask child, int? times = null) : Decorator(child)
{
    int done;
    bool failed;

    public bool EndOnFailure { get; init; }

    protected override void OnStart() => (done, failed) = (0, false);

    /// <summary>
    /// With times 0 the child never runs and the task fails.
    /// </summary>
    protected override bool CanExecute() => (times is null || done < times) && !(failed && EndOnFailure);

    protected override void OnChildExecuted(TickStatus status) => (done, failed) = (done + 1, status == TickStatus.Failure);
}
