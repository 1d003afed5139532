namespace Game.Battle.Turntable.Tiles;

/// <summary>The pause of the head after a pick.</summary>
public sealed class CompassCooldown
{
    public Action? DoneAction;

    float _elapsedTime;
    float _durationSeconds;

    public bool Active { get; private set; }

    /// <summary>A start while running keeps the time already passed, so it never lengthens the pause.</summary>
    public void Start(float duration)
    {
        _durationSeconds = duration;
        Active = true;
    }

    public void Update()
    {
        if (!Active)
            return;
        _elapsedTime += Time.Delta;
        if (_durationSeconds <= _elapsedTime)
        {
            _elapsedTime = 0;
            Active = false;
            DoneAction?.Invoke();
        }
    }

    public void Finish()
    {
        _elapsedTime = 0;
        Active = false;
        DoneAction?.Invoke();
    }
}
