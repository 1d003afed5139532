using Engine.Particles;

namespace Game.UI.Motion;

/// <summary>Plays the particles of its node, and reports when an effect that does not loop has run its time.</summary>
public sealed class CustomParticleSystem : Component
{
    /// <summary>Runs once and is then cleared.</summary>
    public Action? OnCompleted;

    float elapsed;
    bool active;

    ParticleEmitter Particles => field ??= Node.Get<ParticleEmitter>();

    public void Play()
    {
        (active, elapsed) = (true, 0);
        Particles.Stop();
        Particles.Clear();
        Particles.Play();
    }

    public void Exit()
    {
        (active, elapsed) = (false, 0);
        Particles.Pause();
    }

    protected override void OnUpdate()
    {
        if (!active || Particles.Loop)
            return;

        elapsed += Time.Delta;
        if (elapsed < Particles.Duration)
            return;

        (var completed, OnCompleted) = (OnCompleted, null);
        Exit();
        completed?.Invoke();
    }
}
