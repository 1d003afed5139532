using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Bullets;

/// <summary>Flies straight at the visitor, following it as it walks, and hurts it on arrival.</summary>
public sealed class BulletForward(float radius) : BulletTrackBase
{
    readonly float _radius = radius;

    public override EState Condition()
    {
        var target = Target.Node.Position + new Vector3(0, HitHeight, 0);
        var moved = BulletData.parent;
        var (from, step) = (moved.Position, BulletData.speed * Time.Delta);
        var to = target - from;
        var distance = to.AsVector2().Length();
        moved.Position = distance <= step ? target : from + to / distance * step;
        if (!Target.Active)
            return EState.Stopped;
        if ((target - moved.Position).AsVector2().Length() >= Math.Max(_radius, .5f))
            return EState.Running;

        if (Target.SetDamage(Damage))
            Target.ChangeState(EnemyController.EState.Died);
        else
            Target.InvokeHit();
        return EState.Stopped;
    }

    /// <summary>Bubbles meet a visitor at its chest, not its feet.</summary>
    const float HitHeight = 60;
}
