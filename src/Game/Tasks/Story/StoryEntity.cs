/*
 * Plays a character's states from a queue. StoryGraphic enqueues a line's states and calls DoPlay,
 * which starts the first; OnUpdate then takes the next whenever the current one's time has run
 * out.
 */
using Engine.Figures;

namespace Game.Tasks.Story;

/// <summary>A character on a story board: it plays its queued states one after another and fades in when asked.</summary>
public sealed class StoryEntity : Component
{
    readonly Queue<AnimationSequence> sequences = new();
    float loopTimes;
    bool loop;
    float elapsed;

    public required Figure entity { get; init; }

    public required TintGroup canvasGroup { get; init; }

    public string currentAnimation { get; private set; } = "";

    public int DummyId { get; set; }

    public int Queued => sequences.Count;

    public void Enqueue(AnimationSequence sequence) => sequences.Enqueue(sequence);

    public void ClearQueue() => sequences.Clear();

    public void DoPlay()
    {
        if (sequences.TryDequeue(out var first))
            Play(first);
        Log.Info($"queue size:{sequences.Count}");
    }

    public void FadeIn() => TweenPlayer.Find(Node, "fadeIn")?.Restart();

    public void FadeOut() => TweenPlayer.Find(Node, "fadeOut")?.Restart();

    void Play(AnimationSequence sequence)
    {
        // A state that is already playing is not restarted: the request is dropped and the earlier
        // length and loop flag stay in force.
        if (sequence.StateName == currentAnimation)
            return;
        loopTimes = sequence.LoopTimes;
        loop = sequence.LoopTimes < 0;
        entity.Play(sequence.StateName, loop);
        currentAnimation = sequence.StateName;
    }

    protected override void OnCreate() => canvasGroup.Alpha = 1;

    protected override void OnStart()
    {
        entity.Enabled = true;
        canvasGroup.Alpha = 1;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        // With a length of 2, the queue is consulted once 2 seconds have built up. A negative
        // length passes on every update, so a looping state lasts only until another is queued.
        if (elapsed < loopTimes)
            return;
        elapsed = 0;
        if (sequences.TryDequeue(out var next))
            Play(next);
    }
}
