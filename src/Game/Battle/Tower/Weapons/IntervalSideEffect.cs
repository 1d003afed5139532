namespace Game.Battle.Tower.Weapons;

/// <summary>A timed effect that acts at every interval while it lasts; none in the frame it ends.</summary>
public abstract class IntervalSideEffect<T>(SkillElement element) : TimeSideEffect<T>(element)
{
    float _interval;
    float _deltaSeconds;

    protected override void DoEnter()
    {
        base.DoEnter();
        _interval = SillElement.GetParam("itl");
        _deltaSeconds = 0;
    }

    protected override bool DoUpdate()
    {
        if (base.DoUpdate())
            return true;
        _deltaSeconds += Time.Delta;
        if (_deltaSeconds >= _interval)
        {
            DoEffected();
            _deltaSeconds = 0;
        }

        return false;
    }

    protected abstract void DoEffected();
}
