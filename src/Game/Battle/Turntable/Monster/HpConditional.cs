namespace Game.Battle.Turntable.Monster;

/// <summary>Fires once, in the first update after the hit points fall to the percentage or below.</summary>
public sealed class HpConditional(IMonsterHp monsterHp, int percent, int limit) : IConditional
{
    int _count;
    bool _once;

    public Action? ExecuteAction { get; set; }

    public void Update()
    {
        if (_once || monsterHp.GetHp() / (float)monsterHp.GetMaxHp() * 100 > percent)
            return;
        _count++;
        Log.Info($"{nameof(HpConditional)}::ExecuteAction");
        ExecuteAction?.Invoke();
        _once = true;
    }

    public bool CanExecute() => _count < limit;
}
