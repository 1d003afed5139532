using Engine.Particles;

namespace Game.UI.Motion;

/// <summary>Plays the particles of its node and destroys it when they are gone.</summary>
public sealed class CustomParticleLifeTime : Component
{
    public bool autoDestroy = true;

    bool active;

    ParticleEmitter Particles => field ??= Node.Get<ParticleEmitter>();

    /// <summary>A burst of small stars.</summary>
    public static CustomParticleLifeTime Build() => new Node("Stars").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("ui/star"),
        Burst = 14,
        Life = (.5f, .9f),
        Speed = (120, 260),
        Size = (14, 28),
        Spin = (-240, 240),
        Gravity = 320,
    }).Add(new CustomParticleLifeTime());

    public void Play()
    {
        active = true;
        Particles.Play();
    }

    protected override void OnUpdate()
    {
        if (!autoDestroy || !active || !Particles.IsFinished)
            return;

        active = false;
        Node.Destroy();
    }
}
