/*
 * Shortens the manager's step interval at the start and restores it at the end by the inverse
 * operation. Overlapping marks multiply: with factor 2, an interval of .8 becomes .4, then .2.
 */
using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles.Attributes.Impl;

/// <summary>Speeds the head up by its factor while it lives.</summary>
public sealed class CompassAccelerateAttribute : TimerBaseAttribute
{
    public float AccelerateFactor { get; init; } = 2;

    protected override void DoStart()
    {
        base.DoStart();
        Mgr.Interval /= AccelerateFactor;
        Log.Info($"CompassAccelerateAttribute::DoStart interval:{Mgr.Interval}");
    }

    protected override void DoEnd()
    {
        base.DoEnd();
        Mgr.Interval *= AccelerateFactor;
        Log.Info($"CompassAccelerateAttribute::DoEnd interval:{Mgr.Interval}");
    }
}
