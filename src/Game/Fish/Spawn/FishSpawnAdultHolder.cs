/*
 * Holds three particle bursts and plays the one that an EType value points to, since that value is
 * used as the array index. Build makes the bursts in that order, and all of them are stopped when
 * the component is created or enabled.
 */
using Engine.Particles;
using Game.UI.Motion;

namespace Game.Fish.Spawn;

/// <summary>The sparkles that celebrate an advance, a level and a star.</summary>
public sealed class FishSpawnAdultHolder : Component
{
    public enum EType
    {
        FishEvolution = 0,
        FishLevelUp = 1,
        FishStarUp = 2,
    }

    public required CustomParticleSystem[] myParticleSystem { get; init; }

    public static FishSpawnAdultHolder Build()
    {
        // The order must follow EType: FishLevelUp is 1 and so plays the second entry, the 14
        // "ui/up" sprites.
        CustomParticleSystem[] effects = [Effect("ui/star", 30, 1.2f), Effect("ui/up", 14, .9f), Effect("ui/star", 18, .9f)];
        return new Node("Effects").Holding(effects.Select(effect => effect.Node)).Add(new FishSpawnAdultHolder { myParticleSystem = effects });
    }

    public void Play(EType type) => myParticleSystem[(int)type].Play();

    public void Stop()
    {
        foreach (var effect in myParticleSystem)
            effect.Exit();
    }

    protected override void OnCreate() => Stop();

    protected override void OnEnable() => Stop();

    /// <summary>
    /// A particle lives between 60% of life and all of it, so 1.2 gives .72 to 1.2.
    /// </summary>
    static CustomParticleSystem Effect(string sprite, int burst, float life) => new Node(sprite).With(new ParticleEmitter
    {
        Sprite = Sprite.Load(sprite),
        Burst = burst,
        Life = (life * .6f, life),
        Speed = (180, 420),
        Direction = (20, 160),
        Size = (14, 30),
        Spin = (-200, 200),
        Gravity = 500,
        EndScale = .3f,
    }).Add(new CustomParticleSystem());
}
