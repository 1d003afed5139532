/*
 * Sums frame time against the element's duration; a subclass that overrides DoEnter must call the
 * base to restart the clock.
 */
namespace Game.Battle.Tower.Weapons;

/// <summary>An effect that lasts its element's duration.</summary>
public abstract class TimeSideEffect<T>(SkillElement element) : SideEffectBase<T>(element)
{
    float _elapsedTime;

    protected override void DoEnter() => _elapsedTime = 0;

    protected override bool DoUpdate()
    {
        _elapsedTime += Time.Delta;
        return _elapsedTime >= SillElement.Duration;
    }
}
