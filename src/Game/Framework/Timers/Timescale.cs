namespace Game.Framework.Timers;

/// <summary>Reports a fraction that grows from 0 to 1. It runs in full only once; later restarts report 1 at once.</summary>
public sealed class Timescale : TimescaleBase
{
    public Action<float>? onUpdate;

    float total;

    protected override bool IsEmpty => total == 0;

    public void DoReStart(float max)
    {
        total = max;
        Run();
    }

    protected override void Step(float seconds, bool done) => onUpdate?.Invoke(done ? 1 : seconds / duration);
}
