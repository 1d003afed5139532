namespace Engine.Figures;

/// <summary>A small state machine over the <see cref="Figure"/> of its node. Each state is the clip of the same name.</summary>
public sealed class Animator(string? firstState = null) : Component
{
    bool endWasSeen;

    /// <summary>The states that loop; the others play once.</summary>
    public HashSet<string> Looping { get; init; } = [];

    /// <summary>The state that each trigger leads to. A trigger that is not listed names its state itself.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    /// <summary>The state that follows a state, a frame after it has ended.</summary>
    public Dictionary<string, string> Next { get; init; } = [];

    public string? State => Figure.CurrentClip;

    public float NormalisedTime => Figure.NormalisedTime;

    Figure Figure => field ??= Node.Get<Figure>();

    public void Play(string state)
    {
        endWasSeen = false;
        if (!Figure.Play(state, Looping.Contains(state)))
            Log.Error($"{Node.Path} has no state {state}.");
    }

    public void SetTrigger(string trigger) => Play(Triggers.GetValueOrDefault(trigger, trigger));

    protected override void OnCreate()
    {
        if (firstState is not null && State is null)
            Play(firstState);
    }

    // The frame's pause lets those who poll the normalised time see it reach 1.
    protected override void OnLateUpdate()
    {
        if (NormalisedTime < 1 || !Next.TryGetValue(State!, out var next))
            return;
        if (endWasSeen)
            Play(next);
        else
            endWasSeen = true;
    }
}
