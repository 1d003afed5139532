namespace Game.Battle.Turntable.Scripts;

/// <summary>Hands a hero its scripts one after another, each after its own wait.</summary>
public sealed class HeroScriptSequence
{
    readonly Queue<HeroBaseScript> _scriptQueue = [];
    float _elapsedTime;

    public Action<HeroBaseScript>? ScriptAction { get; set; }

    public void Add(HeroBaseScript script) => _scriptQueue.Enqueue(script);

    public void Update()
    {
        if (_scriptQueue.Count == 0)
            return;
        _elapsedTime += Time.Delta;
        if (_elapsedTime <= _scriptQueue.Peek().DurationSeconds)
            return;
        _elapsedTime = 0;
        ScriptAction?.Invoke(_scriptQueue.Dequeue());
    }
}
