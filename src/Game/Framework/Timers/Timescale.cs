namespace Game.Framework.Timers;

/// <summary>Reports a fraction that grows from 0 to 1. It runs in full only once; later restarts report 1 at once.</summary>
public sealed class Timescale : Component
{
    public float duration = 1;
    public float delay;
    public Action<float>? onUpdate;

    float elapsedTime;
    float total;

    public bool Active { get; private set; }

    public void DoReStart(float max)
    {
        total = max;
        Active = true;
    }

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        elapsedTime += Time.Delta;
        if (elapsedTime < delay)
            return;

        Active = elapsedTime < delay + duration && total != 0;
        onUpdate?.Invoke(Active ? (elapsedTime - delay) / duration : 1);
    }
}
