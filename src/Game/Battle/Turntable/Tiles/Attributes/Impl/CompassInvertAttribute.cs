/*
 * Flips the sign of the manager's direction at the start and again at the end, so two overlapping
 * marks cancel out.
 */
using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles.Attributes.Impl;

/// <summary>Turns the head round while it lives.</summary>
public sealed class CompassInvertAttribute : TimerBaseAttribute
{
    protected override void DoStart()
    {
        base.DoStart();
        Mgr.MoveDirection = -Mgr.MoveDirection;
    }

    protected override void DoEnd()
    {
        base.DoEnd();
        Mgr.MoveDirection = -Mgr.MoveDirection;
    }
}
