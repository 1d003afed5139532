namespace Game.Battle.Tower;

/// <summary>The cheering: each tap adds energy, which fades at every interval and speeds every fish's shots.</summary>
public sealed class TowerEnergyController : Component
{
    public Action<float>? onUpdateEnergy;
    public Action? onClick;
    public int clickLimit = 2;
    public float intervalSeconds = .5f;
    public float addValue = 10;
    public float limit = 100;
    public float friction = .8f;

    public float Energy { get; private set; }

    public float Limit => limit;

    protected override void OnStart()
    {
        Energy = 0;
        StartRoutine(Decay());
    }

    // A released button is a finished touch, so a click counts as one tap.
    protected override void OnUpdate()
    {
        if (Input.TouchCount < 1)
            return;
        for (var k = 0; k < Input.TouchCount && k + 1 < clickLimit; k++)
        {
            if (Input.GetTouch(k).Phase != TouchPhase.Ended)
                continue;
            Energy += addValue;
            onClick?.Invoke();
            Energy = Math.Clamp(Energy, 0, limit + addValue);
        }
    }

    IEnumerator<Wait> Decay()
    {
        while (true)
        {
            yield return Wait.Seconds(intervalSeconds);
            if (Energy <= 0)
                yield return Wait.NextFrame;
            var next = Energy * friction;
            next = next < 0 ? 0 : Math.Min(next, limit);
            if (next < 1)
                next = 0;
            Energy = next;
            onUpdateEnergy?.Invoke(Energy);
        }
    }
}
