/*
 * Shows a burst by switching its own node on, and hides it once `duration` seconds of frame time
 * have added up. Play starts the count and OnUpdate ends it; MonsterEffectHandler picks the effect
 * by its assetName.
 */
using Engine.Particles;

namespace Game.Battle.Turntable.Monster;

/// <summary>A named burst shown at a fixed point of the monster for a while.</summary>
public sealed class MonsterEffect : Component
{
    public required string assetName;
    public float duration = .8f;
    public required Node dummy;
    public required ParticleEmitter _particleSystem;

    float _elapsedTime;
    bool _active;

    public void Play()
    {
        Node.Active = true;
        _active = true;
        _particleSystem.Play();
    }

    protected override void OnStart()
    {
        Node.Position = dummy.Position;
        Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!_active)
            return;
        // Play does not clear the time, so a replay during a showing does not lengthen it.
        _elapsedTime += Time.Delta;
        if (_elapsedTime < duration)
            return;
        (_active, _elapsedTime) = (false, 0);
        Node.Active = false;
    }
}
