/*
 * Hides the body at the start and shows it for a set duration through a routine, begun by auto or
 * by DoPlay.
 */
namespace Game.Framework.Timers;

/// <summary>Shows a node for a while, at once or after a delay.</summary>
public sealed class TimerComponent : Component
{
    public enum EType
    {
        Start,
        Delay,
    }

    public required Node body;
    public EType type;
    public float duration;
    public float delay;
    public bool auto;

    public void DoPlay() => StartRoutine(Play());

    protected override void OnStart()
    {
        body.Active = false;
        if (auto)
            DoPlay();
    }

    IEnumerator<Wait> Play()
    {
        // With Delay, a delay of 2 and a duration of 3 show the body from second 2 to second 5.
        if (type == EType.Delay)
            yield return Wait.Seconds(delay);
        body.Active = true;
        yield return Wait.Seconds(duration);
        body.Active = false;
    }
}
