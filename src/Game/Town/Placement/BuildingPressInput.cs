namespace Game.Town.Placement;

/// <summary>A press that is held in one place.</summary>
public sealed class BuildingPressInput(float durationSeconds, float effectiveDistance) : IBuildingInput
{
    const float ShowAfterSeconds = .75f;

    Vector2 downPosition;
    float elapsedTimeSeconds;
    bool running;
    bool isShow;

    public event Action? OnSuccess;

    /// <summary>The press has lasted long enough to show that it is being counted.</summary>
    public event Action? OnShow;

    /// <summary>The time ran out with the pointer somewhere else.</summary>
    public event Action? OnHide;

    public void MouseDown(Vector2 position)
    {
        Reset();
        downPosition = position;
        running = true;
    }

    public void MouseUp(Vector2 position) => Reset();

    public void Update()
    {
        if (!running)
            return;

        elapsedTimeSeconds += Time.Delta;
        ProcessShowPhase();
        if (elapsedTimeSeconds < durationSeconds)
            return;

        Reset();
        var strayed = Vector2.Distance(Input.Position, downPosition) > effectiveDistance;
        (strayed ? OnHide : OnSuccess)?.Invoke();
    }

    public void Reset() => (running, isShow, elapsedTimeSeconds) = (false, false, 0);

    void ProcessShowPhase()
    {
        if (isShow || elapsedTimeSeconds < ShowAfterSeconds)
            return;
        isShow = true;
        OnShow?.Invoke();
    }
}
