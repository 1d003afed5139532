namespace Game.Battle.Turntable.Monster;

/// <summary>At every interval, fires when a draw of 0 to 99 is at most the probability.</summary>
public sealed class ProbabilityConditional(int probability, float intervalSeconds) : IConditional
{
    float _elapsedTime;

    public Action? ExecuteAction { get; set; }

    public void Update()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime < intervalSeconds)
            return;
        _elapsedTime = 0;
        if (Rng.Range(0, 100) > probability)
            return;
        Log.Info($"{nameof(ProbabilityConditional)}::ExecuteAction");
        ExecuteAction?.Invoke();
    }

    public bool CanExecute() => true;
}
