/*
 * Moves one emitter to the pointer and plays it at each release, provided that currentScene is the
 * last of the loaded scenes. OnUpdate does all the work, and displaySpace decides whether the
 * pointer's position is used as it is or first converted through a camera.
 */
using Engine.Particles;

namespace Game.UI.SceneParts;

/// <summary>Plays its node's particles wherever the pointer is released, while a certain scene is on top.</summary>
public sealed class TouchParticleComponent : Component
{
    public enum Local
    {
        ScreenSpace,
        WorldSpace,
    }

    public required EScene currentScene;
    public Local displaySpace;
    public Camera? specialCamera;

    /// <summary>
    /// Looked up at the first use and then kept, so the emitter must be on the node before this
    /// component is enabled.
    /// </summary>
    ParticleEmitter Particles => field ??= Node.Get<ParticleEmitter>();

    /// <summary>A few sparks, to be put on a canvas.</summary>
    public static TouchParticleComponent Build(EScene scene) => new Node("TouchSparks").Float()
        .With(new ParticleEmitter
        {
            Burst = 8,
            Life = (.25f, .4f),
            Speed = (70, 150),
            Size = (5, 10),
            Colors = [Color.White, Theme.Sand]
        })
        .Add(new TouchParticleComponent { currentScene = scene });

    protected override void OnEnable() => Particles.Stop();

    protected override void OnUpdate()
    {
        // The pattern takes the last loaded scene as the top one and fails on an empty list, which
        // also ends the method.
        if (!Input.WentUp || Scenes.Loaded is not [.., var top] || top.Name != currentScene.ToString())
            return;

        if (displaySpace == Local.ScreenSpace)
            Node.Position = new Vector3(Input.Position, 0);
        else if ((specialCamera ?? Camera.Main) is { } camera)
            Node.LocalPosition = new Vector3(camera.ScreenToWorld(Input.Position), 0);
        // With neither a special nor a main camera the node stays put, and the particles play
        // where it last was.
        Particles.Play();
    }
}
