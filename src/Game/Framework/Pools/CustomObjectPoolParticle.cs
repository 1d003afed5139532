using Engine.Particles;

namespace Game.Framework.Pools;

/// <summary>A pooled burst of particles.</summary>
public sealed class CustomObjectPoolParticle : CustomObjectPoolEntity
{
    public required ParticleEmitter particles;

    /// <summary>Goes back to its pool when the last particle has died.</summary>
    public bool autoReturn;

    public override void Play()
    {
        base.Play();
        particles.Play();
    }

    protected override void OnUpdate()
    {
        if (autoReturn && particles.IsFinished)
            Hide();
    }
}
