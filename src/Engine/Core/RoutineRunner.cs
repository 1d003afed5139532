namespace Engine.Core;

/// <summary>Steps every running routine of an app, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin(App.Current.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step(bool endOfFrame)
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(clock, endOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
