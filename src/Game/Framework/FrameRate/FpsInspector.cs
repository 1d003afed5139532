/*
 * Waits out a delay, then turns one frame per interval into a vote for a level, until the set
 * number of samples is reached and onResult gets the winner's rate.
 */
namespace Game.Framework.FrameRate;

/// <summary>Samples the frame rate for a while and reports the level that it was nearest to most often.</summary>
public sealed class FpsInspector : Component
{
    public required int[] simpleFpsLevels;
    public required int numberOfSimpleLimitTimes;
    public float updateIntervalSeconds = .1f;
    public float delayIntervalSeconds;
    public Action<int>? onResult;

    readonly FpsVotingStation station = new();
    float elapsedTimeSeconds;
    bool delayIsOver;
    int simpleCount;

    public bool Done() => simpleCount >= numberOfSimpleLimitTimes;

    /// <summary>
    /// Latches: once true it stays true, though the timer it compares restarts with each sample.
    /// </summary>
    public bool IsDelaySuccessful() => delayIsOver |= elapsedTimeSeconds >= delayIntervalSeconds;

    protected override void OnStart()
    {
        foreach (var (id, fps) in simpleFpsLevels.Index())
            station.Join(new FpsCandidate(id, fps));
    }

    protected override void OnUpdate()
    {
        if (Done())
            return;

        elapsedTimeSeconds += Time.Delta;
        if (!IsDelaySuccessful() || elapsedTimeSeconds < updateIntervalSeconds)
            return;

        // The delay's time counts towards the first interval, so a delay of 2 and an interval of
        // .1 sample first at about 2 seconds.
        elapsedTimeSeconds = 0;
        Sample(1 / Time.UnscaledDelta);
    }

    void Sample(float fps)
    {
        // With levels 30 and 60, a rate of 50 votes for 60; at 45 the level listed first wins.
        station.Vote(simpleFpsLevels.Index().MinBy(level => Math.Abs(level.Item - fps)).Index);
        simpleCount++;
        if (Done())
            onResult?.Invoke(station.Winner().Fps);
    }
}
