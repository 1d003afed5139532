/*
 * Runs particle emitters on a Stage whose time the tests move on themselves, and compares counts,
 * bounds and ending with what the settings work out to. xUnit makes a new instance, and so a new
 * stage, for each test.
 */
using Engine.Particles;

namespace Engine.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_effect_waits_to_be_played_and_destroys_itself_only_when_its_children_are_done_too()
    {
        var sparks = new ParticleEmitter { Burst = 5, Life = .2f, SelfDestroys = true };
        var smoke = new ParticleEmitter { Rate = 10, Duration = 1.05f, Life = 2 };
        var effect = stage.Add(new Node("Effect", new Node().With(smoke)).With(sparks));
        stage.Run(1);

        sparks.Play();
        stage.Step();
        Assert.Equal(5, sparks.Count);
        stage.Run(1.5f);
        // The five sparks are past their .2 seconds, while a rate of 10 over 1.05 seconds has made
        // 10 particles of smoke that live for 2, so the effect must still stand.
        Assert.Equal((0, 10, false), (sparks.Count, smoke.Count, sparks.IsFinished));
        stage.Run(2);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Particles_fly_hold_still_while_paused_and_outlive_a_stop()
    {
        var jet = stage.Spawn(
            new ParticleEmitter { AutoPlay = true, Loop = true, Burst = 1, Direction = 90, Size = 0, Life = 2 });
        stage.Run(1);
        jet.Pause();
        stage.Run(5);
        // One played second brings a particle to 100, and the five paused seconds add nothing.
        Assert.Equal(100, jet.Bounds.Top, 1);

        jet.Play();
        jet.Stop();
        stage.Run(1.5f);
        Assert.False(jet.IsFinished);
        stage.Run(.6f);
        Assert.True(jet.IsFinished);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing()
    {
        stage.Spawn(new ParticleEmitter { AutoPlay = true, Loop = true, Rate = 100, Life = .5f });

        Assert.Equal(0, stage.BytesOfSteadyFrames());
    }
}
