using Engine.Particles;
using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Delivery;

/// <summary>The sparkle of a picked jewel that some hero takes; it goes back to its pool by itself.</summary>
public sealed class CompassHitEffect : PoolEntity
{
    public required ParticleEmitter particle;
    public float duration = .6f;
    public bool autoRecycle = true;

    float _elapsedTime;

    public void Restart()
    {
        _elapsedTime = 0;
        particle.Clear();
        particle.Play();
    }

    /// <summary>True once a self-recycling effect has shown for its time.</summary>
    public bool Tick()
    {
        if (Active || !autoRecycle)
            return false;
        _elapsedTime += Time.Delta;
        return _elapsedTime >= duration;
    }

    protected override void OnStart() => Node.Scale = Vector2.Zero;
}
