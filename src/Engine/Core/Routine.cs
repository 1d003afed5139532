namespace Engine.Core;

/// <summary>Steps that run over several frames on behalf of a component.</summary>
public sealed class Routine
{
    readonly int activation;
    // The steps and those nested in them, innermost last: an array, where a stack over the steps was a family of its own.
    IEnumerator<Wait>[] steps = new IEnumerator<Wait>[2];
    int depth;
    Wait wait;
    double due;
    long waitingSince;
    bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> first)
    {
        Owner = owner;
        activation = owner.Node.Activation;
        Push(first);
    }

    public bool IsRunning => !stopped && !Owner.IsDestroyed && Owner.Node.IsActive && Owner.Node.Activation == activation;

    internal Component Owner { get; }

    /// <summary>Starts a routine that no component owns; it runs until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => App.Current.Routines.StartRoutine(steps);

    public void Stop() => stopped = true;

    internal void Poll(FrameClock clock, bool endOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(clock, endOfFrame))
                Advance(clock);
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    internal void Begin(FrameClock clock)
    {
        try
        {
            Advance(clock);
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    void Fail(Exception fault)
    {
        stopped = true;
        Log.Fault(fault, Owner.Node);
    }

    bool IsDue(FrameClock clock, bool endOfFrame)
    {
        if (endOfFrame || wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && wait.Kind == WaitKind.EndOfFrame;
        return clock.Frame > waitingSince && wait.Kind switch
        {
            WaitKind.Seconds => clock.Now >= due,
            WaitKind.UnscaledSeconds => clock.UnscaledNow >= due,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.Done => wait.IsOver,
            _ => true,
        };
    }

    void Advance(FrameClock clock)
    {
        while (IsRunning && depth > 0)
        {
            var current = steps[depth - 1];
            if (!current.MoveNext())
            {
                steps[--depth] = null!;
                current.Dispose();
                continue;
            }

            wait = current.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                Push((IEnumerator<Wait>)wait.Subject!);
                continue;
            }

            // Frame lengths are rounded floats; without the slack, sixty frames would fall just short of a second.
            const double Slack = 1e-5;
            due = (wait.Kind == WaitKind.Seconds ? clock.Now : clock.UnscaledNow) + wait.Duration - Slack;
            waitingSince = clock.Frame;
            return;
        }

        stopped = true;
    }

    void Push(IEnumerator<Wait> step)
    {
        if (depth == steps.Length)
        {
            var grown = new IEnumerator<Wait>[depth * 2];
            Array.Copy(steps, grown, depth);
            steps = grown;
        }

        steps[depth++] = step;
    }
}
