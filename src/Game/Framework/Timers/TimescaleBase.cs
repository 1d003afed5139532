namespace Game.Framework.Timers;

/// <summary>
/// The clock of a value that runs from its start to its end over <see cref="duration"/> seconds, once <see cref="delay"/>
/// seconds have passed. What the value is, and how it shows, is the subclass's.
/// </summary>
public abstract class TimescaleBase : Component
{
    public float duration = 1;
    public float delay;

    protected float elapsedTime;

    public bool Active { get; private set; }

    protected void Run() => Active = true;

    /// <summary>Whether there is nothing to run through, so that the first step after the delay is the last.</summary>
    protected virtual bool IsEmpty => false;

    /// <summary>Shows the value after <paramref name="seconds"/> of the run, or its end once <paramref name="done"/>.</summary>
    protected abstract void Step(float seconds, bool done);

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        elapsedTime += Time.Delta;
        if (elapsedTime < delay)
            return;

        Active = elapsedTime < delay + duration && !IsEmpty;
        Step(elapsedTime - delay, done: !Active);
    }
}
