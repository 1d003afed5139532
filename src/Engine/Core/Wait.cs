namespace Engine.Core;

/// <summary>What a routine waits for before its next step. It is a plain value, so many routines can share one.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Runs other steps in place, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static implicit operator Wait(Routine routine) => new(WaitKind.Done, subject: routine);

    public static implicit operator Wait(Operation operation) => new(WaitKind.Done, subject: operation);

    /// <summary>Whether the routine or the operation that a wait of <see cref="WaitKind.Done"/> is for has ended.</summary>
    internal bool IsOver => Subject is Routine routine ? !routine.IsRunning : ((Operation)Subject!).IsDone;
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Nested,
    Condition,

    /// <summary>Until a routine or an operation has ended: one kind for the two, with no function made for either.</summary>
    Done,
}
