namespace Game.Framework.Utilities.Jobs;

/// <summary>Runs routines that must outlive the scene that starts them.</summary>
public static class RoutineRunner
{
    public static Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps);
}
