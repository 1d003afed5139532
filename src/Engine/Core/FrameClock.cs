/*
 * Each call to Advance counts one frame and adds its seconds to two clocks, one scaled and one
 * not.
 */
namespace Engine.Core;

/// <summary>The running sums behind <see cref="Time"/>.</summary>
sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        // With Scale at 0.5, 0.02 seconds move Now by 0.01; at 0, Now stands still.
        Delta = seconds * Scale;
        Now += Delta;
        UnscaledNow += seconds;
        Frame++;
    }
}
