namespace Game.UI.Timing;

/// <summary>A lock that opens by itself after a while.</summary>
public sealed class DelayComponent : Component
{
    public enum EState
    {
        None,
        Start,
        Done,
    }

    public required float duration;
    public new Action<EState>? OnUpdate;

    float elapsed;
    EState currentState;

    public bool Lock { get; private set; }

    /// <summary>Starts or stops the wait. The time already waited is kept until <see cref="DoReset"/>.</summary>
    public void SetActive(bool value) => (currentState, Lock) = (value ? EState.Start : EState.None, value);

    public void DoReset() => (currentState, Lock, elapsed) = (EState.None, true, 0);

    protected override void OnLateUpdate()
    {
        if (currentState != EState.Start)
            return;

        elapsed += Time.Delta;
        if (elapsed < duration)
            return;

        (currentState, Lock) = (EState.Done, false);
        OnUpdate?.Invoke(currentState);
    }
}
