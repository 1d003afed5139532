namespace Game.Battle.Turntable.Tiles.Attributes.Basic;

/// <summary>An attribute that lives for whole seconds and then takes itself off its tile.</summary>
public abstract class TimerBaseAttribute : AttributeBase
{
    float _elapsedTime;

    public int Duration { get; init; }

    protected override void DoStart() => _elapsedTime = 0;

    protected override bool DoExecute()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime < Duration)
            return false;
        CurrentResult = EResult.End;
        return true;
    }

    protected override void DoEnd() => Mgr.CompassGridHandler.RemovedAttribute(PositionId, this);
}
