/*
 * Counts seconds down in a routine, publishes what is left to Times and stops after calling
 * GameOver. While inactive the routine keeps waiting but takes nothing off.
 */
using Engine.Binding;

namespace Game.Battle.Tower;

/// <summary>The show's countdown; it ticks once a second while it is active.</summary>
public sealed class TowerTimerViewModel
{
    float seconds;
    bool active = true;

    public Action? GameOver { get; set; }

    public Bindable<string> Times { get; } = new("");

    public void Start(float value) => seconds = value;

    public void SetActive(bool value) => active = value;

    public IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!active)
                continue;
            seconds -= 1;
            // Zero is still shown: Start(3) gives 2, 1, 0, and the fourth active tick ends the
            // show.
            if (seconds < 0)
            {
                seconds = 0;
                GameOver?.Invoke();
                yield break;
            }

            Times.Value = $"{(int)seconds}";
        }
    }
}
