/*
 * Runs a trick's cycle: Enter makes it active, Update tests the conditions and, on a pass, hands
 * the element to Completed and exits. Exit resets the conditions for the next round.
 */
namespace Game.Battle.Tower.Weapons;

/// <summary>A weapon's trick: when all its tests pass, it hands its element on.</summary>
public class SkillAttribute(SkillElement element)
{
    readonly List<SkillConditional> _conditionals = [];

    public bool Active { get; set; }

    public Action<SkillElement>? Completed { get; set; }

    public SkillElement Element => element;

    public void AddCondition(SkillConditional conditional) => _conditionals.Add(conditional);

    public void Enter()
    {
        Active = true;
        DoEnter();
    }

    public void Update()
    {
        // Active gates only DoUpdate; the conditions are tested either way.
        if (Active)
            DoUpdate();
        if (!Success())
            return;
        Completed?.Invoke(Element);
        Exit();
    }

    /// <summary>
    /// Stops at the first failure, so later conditions are not updated in that call. An empty list
    /// passes.
    /// </summary>
    public bool Success() => _conditionals.All(conditional => conditional.Update());

    public void Exit()
    {
        Active = false;
        foreach (var conditional in _conditionals)
            conditional.Reset();
        DoExit();
    }

    protected virtual void DoUpdate()
    {
    }

    protected virtual void DoEnter()
    {
    }

    protected virtual void DoExit()
    {
    }
}
