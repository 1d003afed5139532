/*
 * Drives a balloon round four states: Idle at startPoint, Running on the way in, Wait at stayPoint
 * and PlayBack on the way out. OnUpdate ends the two resting states by countdown, while each
 * flight ends in its tween's callback, Land or DoReset, which sets the next state and its
 * countdown. Landing raises OnCompleted with the capacity, which VisitorOutDispatcher adds to the
 * allowance of both visitor dispatchers.
 */
using Game.UI.Clips;

namespace Game.Town.Visitors.Spawning;

/// <summary>A balloon that for ever flies in, sets its passengers down, waits and flies out.</summary>
public sealed class HotAirBalloonDispatcher : Component
{
    float coolDownTime;

    /// <summary>It has landed, with this many visitors.</summary>
    public event Action<int>? OnCompleted;

    public enum EStatus
    {
        Idle,
        Running,
        Wait,
        PlayBack,
    }

    enum EAnimation
    {
        Fly,
        Idle,
    }

    public required CustomMovieClip mc { get; init; }

    /// <summary>Where it waits out of sight.</summary>
    public required Vector3 startPoint { get; init; }

    public required Vector3 stayPoint { get; init; }

    /// <summary>The shortest time away, in seconds.</summary>
    public required float randomMinTime { get; init; }

    public required float randomMaxTime { get; init; }

    public required float flyTime { get; init; }

    public required float waitTime { get; init; }

    public required int capacity { get; init; }

    public EStatus Status { get; private set; }

    protected override void OnStart() => DoReset();

    protected override void OnUpdate()
    {
        // In flight the first test already returns, so the countdown is left untouched. At rest,
        // .5 seconds left and a step of .6 give -.1, and the balloon sets off in that same update.
        if (Status is not (EStatus.Idle or EStatus.Wait) || (coolDownTime -= Time.Delta) > 0)
            return;
        if (Status == EStatus.Idle)
            FlyIn();
        else
            FlyOut();
    }

    void DoReset()
    {
        (Status, coolDownTime) = (EStatus.Idle, Rng.Range(randomMinTime, randomMaxTime));
        mc.SetAnimation(nameof(EAnimation.Fly), loop: true);
        Node.Position = startPoint;
    }

    void FlyIn()
    {
        // Set before the tween starts: were it still Idle with its time run out, the next update
        // would start another flight.
        Status = EStatus.Running;
        Node.TweenPosition(stayPoint, flyTime).OnComplete(Land);
    }

    void Land()
    {
        OnCompleted?.Invoke(capacity);
        (Status, coolDownTime) = (EStatus.Wait, waitTime);
        mc.SetAnimation(nameof(EAnimation.Idle), loop: true);
    }

    void FlyOut()
    {
        Status = EStatus.PlayBack;
        mc.SetAnimation(nameof(EAnimation.Fly), loop: true);
        Node.TweenPosition(startPoint, flyTime).Ease(Ease.InQuad).OnComplete(DoReset);
    }
}
