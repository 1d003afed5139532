/*
 * Adds up frame time and fires when a randomly drawn end is reached, then draws the next end.
 */
namespace Game.Battle.Turntable.Monster;

/// <summary>Fires after its duration and up to as many seconds more, drawn anew after each firing.</summary>
public sealed class TimeConditional : IConditional
{
    readonly int _duration;
    float _elapsedTime;
    float _endSeconds;

    public TimeConditional(int duration)
    {
        _duration = duration;
        Next();
    }

    public Action? ExecuteAction { get; set; }

    public void Update()
    {
        _elapsedTime += Time.Delta;
        if (_endSeconds - _elapsedTime > 0)
            return;
        // The new wait is set before the action runs, so it holds even if the action throws.
        Next();
        ExecuteAction?.Invoke();
        Log.Info($"{nameof(TimeConditional)}::ExecuteAction");
    }

    public bool CanExecute() => true;

    public void Next()
    {
        _elapsedTime = 0;
        _endSeconds = GetRandomSeconds();
    }

    /// <summary>
    /// A duration of 5 gives 5 to 9 whole seconds; 0 skips the draw and fires at every update.
    /// </summary>
    public float GetRandomSeconds() => _duration + (_duration > 0 ? Rng.Range(0, _duration) : 0);
}
