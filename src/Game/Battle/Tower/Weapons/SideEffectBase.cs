namespace Game.Battle.Tower.Weapons;

/// <summary>A timed condition on a visitor or a fish, caused by a weapon's trick.</summary>
public abstract class SideEffectBase<T>(SkillElement element)
{
    public Action<SideEffectBase<T>>? Started;
    public Action<SideEffectBase<T>>? Ended;

    public bool Active { get; private set; }
    public SkillElement SillElement => element;
    public T Controller { get; private set; } = default!;

    public int GetId() => element.Id;

    public void Enter(T owner)
    {
        Controller = owner;
        Active = true;
        DoEnter();
        Started?.Invoke(this);
    }

    public void Update()
    {
        if (!Active || !DoUpdate())
            return;
        Exit();
    }

    public void Exit()
    {
        Ended?.Invoke(this);
        Active = false;
        DoExit();
    }

    protected abstract void DoEnter();

    /// <summary>True when the effect is over.</summary>
    protected abstract bool DoUpdate();

    protected abstract void DoExit();
}
