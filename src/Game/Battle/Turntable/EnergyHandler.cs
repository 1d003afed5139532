/*
 * Keeps an energy level between zero and the monster's maximum hit points and turns its percentage
 * into a state. SetDefaultEnergy fills the gauge and lets it drain; from then on the room's
 * UpdateAction drives OnBattleUpdate. Each change of the level goes through UpdateEnergy, which
 * moves the bar, detects the state and runs its transition. OnCreate must have filled the
 * transitions before the first change, or the lookup there throws.
 */
using Game.Battle.Turntable.Behavior;
using Game.Battle.Turntable.Monster;

namespace Game.Battle.Turntable;

/// <summary>
/// A gauge that starts from the monster's hit points and drains at a steady pace while the battle runs, in fever above
/// its percentage and dead below one percent. The battle keeps it on the scene but never sets it up.
/// </summary>
public sealed class EnergyHandler : Component, IPlayerEnergy
{
    public enum EState
    {
        None,
        Fever,
        Dead,
    }

    const int StepDivisor = 10;

    public Action? feverAction;
    public Action? noFeverAction;
    public Action? deadAction;
    public int energyCost = 3;
    public required Slider energyBar;
    public int feverBasePercent = 80;
    public float totalSeconds = 60;
    public required CompassRoom compassRoom;

    int current;
    int max;
    float elapsed;
    float stepSeconds;
    Dictionary<EState, Action> transitions = [];

    public bool Active { get; private set; }

    public EState State { get; private set; }

    public void SetDefaultEnergy(IMonsterHp monsterHp)
    {
        (current, max) = (monsterHp.GetHp(), monsterHp.GetMaxHp());
        UpdateEnergy();
        Active = true;
    }

    /// <summary>
    /// Still raises the level and the bar after death, but Detect keeps the state at Dead.
    /// </summary>
    public void Increase(int energy)
    {
        current = Math.Clamp(current + energy, 0, max);
        UpdateEnergy();
    }

    public void Decrease(int energy)
    {
        current = Math.Clamp(current - energy, 0, max);
        UpdateEnergy();
    }

    public int GetEnergyCurrent() => current;

    public int GetEnergyMax() => max;

    /// <summary>
    /// The cast cuts the fraction off: 299 of 30000 is 0.99 percent and gives 0, which already
    /// counts as dead. A maximum of zero gives 0 too, without dividing.
    /// </summary>
    public int GetEnergyPercent() => max == 0 ? 0 : (int)(current / (float)max * 100);

    public bool IsFeverMode() => GetEnergyPercent() >= feverBasePercent;

    public void OnBattleUpdate()
    {
        if (!Active || State == EState.Dead)
            return;
        elapsed += Time.Delta;
        if (elapsed < stepSeconds)
            return;
        // At most one step is taken per call; time beyond it stays in elapsed and counts towards
        // the next one.
        current = Math.Clamp(current - energyCost, 0, max);
        UpdateEnergy();
        elapsed -= stepSeconds;
    }

    protected override void OnCreate()
    {
        // With the default 60 seconds a step lasts 60 / 100 / 10 = 0.06 seconds, so a cost of 3
        // drains about 50 points a second.
        stepSeconds = totalSeconds / 100 / StepDivisor;
        transitions = new()
        {
            [EState.Fever] = () => Become(EState.Fever, feverAction),
            [EState.None] = () => Become(EState.None, noFeverAction),
            [EState.Dead] = () => Become(EState.Dead, deadAction),
        };
    }

    protected override void OnStart() => compassRoom.UpdateAction += OnBattleUpdate;

    protected override void OnDestroy() => compassRoom.UpdateAction -= OnBattleUpdate;

    /// <summary>Shows the level and runs the transition of the detected state, changed or not.</summary>
    void UpdateEnergy()
    {
        var percent = GetEnergyPercent();
        energyBar.Value = percent / 100f;
        transitions[Detect(percent)]();
    }

    void Become(EState state, Action? action)
    {
        State = state;
        // Runs on every change of the level, not only on a new state, so a listener may be called
        // many times in a row during one fever.
        action?.Invoke();
    }

    EState Detect(int percent)
    {
        if (percent < 1)
            return EState.Dead;
        return State switch
        {
            EState.Dead => EState.Dead,
            _ => percent >= feverBasePercent ? EState.Fever : EState.None,
        };
    }
}
