namespace Engine.Core;

/// <summary>Steps every running routine of an app, oldest first.</summary>
sealed class RoutineRunner
{
    // As objects, in a list that the rest of the game shares: a list of the routines' own class was a family of its own.
    readonly List<object> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin(App.Current.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step(bool endOfFrame)
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
            ((Routine)routines[i]).Poll(clock, endOfFrame);

        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            if (((Routine)routines[i]).IsRunning)
                routines[kept++] = routines[i];
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }
}
