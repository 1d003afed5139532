/*
 * Plays recipes kept in memory and checks what comes out of Audio.Mixer. A test sets
 * HasSoundDevice on the stage's host, starts an effect or a track, and then pulls samples itself
 * through Listen, so the sound moves on only as far as it is read. Sound may not be there on the
 * first read, so tests that measure a level go through FirstSound before they rely on a peak.
 */
using Engine.Sound;

namespace Engine.Tests.Sound;

public sealed class AudioTests : IDisposable
{
    readonly Stage stage = new();

    public AudioTests() => Assets.Mount(new MemoryAssets
    {
        ["sounds/ping.json"] = """{ "level": 0.7, "voices": [{ "instrument": "Bubble", "notes": ["A4"] }] }""",
        ["sounds/hum.json"] = """{ "loop": true, "voices": [{ "instrument": "Pad", "notes": ["A4 -"] }] }""",
        ["sounds/broken.json"] = """{ "voices": [{ "instrument": "Pad", "notes": ["H4"] }] }""",
    });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Without_a_device_effects_are_noted_but_not_synthesised_and_unknown_names_are_errors()
    {
        // The recipe named broken holds a note that cannot be played, yet no error comes: without
        // a device only its name and volume are noted.
        Audio.PlayEffect("broken", .5f);
        stage.ExpectError("pong", () => Audio.PlayEffect("pong"));
        stage.ExpectError("waltz", () => Assert.Null(Audio.FindMusic("waltz")));

        Assert.Equal([("broken", .5f)], Audio.Played.Select(effect => (effect.Name, effect.Volume)));
    }

    [Fact]
    public void Effects_end_and_never_clip_however_many_pile_up()
    {
        stage.Host.HasSoundDevice = true;
        for (var i = 0; i < 100; i++)
            Audio.PlayEffect("ping");

        Assert.InRange(FirstSound(), .8f, 1);
        // This second may still hold the tails of the pings; the one after it must be exactly
        // silent.
        Listen();
        Assert.Equal(0, Listen());
    }

    [Fact]
    public void Music_loops_and_follows_its_volume_pause_and_stop()
    {
        stage.Host.HasSoundDevice = true;
        var track = Audio.FindMusic("hum")!;
        track.Play();
        FirstSound();
        Assert.Equal(.5f, Listen(), 3);

        track.Volume = .5f;
        // Read and dropped, so that the peak measured next holds nothing from before the volume
        // changed: .5 at volume .5 gives .25.
        Listen();
        Assert.Equal(.25f, Listen(), 3);
        track.Paused = true;
        Assert.Equal(0, Listen());
        track.Paused = false;
        track.Stop();
        Assert.True(Listen() > 0, "it fades out");
        Assert.Equal(0, Listen());
    }

    [Fact]
    public void Music_fades_in_and_out_over_the_seconds_asked_whatever_its_volume()
    {
        stage.Host.HasSoundDevice = true;
        var track = Audio.FindMusic("hum")!;
        track.Play();
        FirstSound();
        // By now the hum is known to sound, so after this stop the next Play starts its fade
        // without a wait of unknown length.
        track.Stop(0);
        Listen();

        track.Volume = .5f;
        track.Play(fadeSeconds: 1);
        var fadingIn = Enumerable.Range(0, 5).Select(_ => Listen(.25f)).ToArray();
        track.Stop(fadeSeconds: 1);
        // While fading out, each quarter peaks where it begins, so the first still reaches .25 and
        // the fifth is silent.
        var fadingOut = Enumerable.Range(0, 5).Select(_ => Listen(.25f)).ToArray();

        // At full volume the hum peaks at .5, so here at .25; each quarter peaks where it ends.
        Assert.Equal([.0625f, .125f, .1875f, .25f, .25f], fadingIn, new Within(.02f));
        Assert.Equal([.25f, .1875f, .125f, .0625f, 0], fadingOut, new Within(.02f));
    }

    sealed class Within(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant ensures.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void A_faulty_recipe_is_reported_by_name()
    {
        stage.Host.HasSoundDevice = true;
        stage.ExpectError("broken cannot be played: 'H4' is not a note", () =>
        {
            Audio.PlayEffect("broken");
            stage.RunUntil(() => stage.Log.Lines.Count > 0, seconds: 600);
        });
    }

    static float FirstSound()
    {
        // Each try uses up a second of sound, so the sound may begin anywhere within the second
        // whose peak is returned.
        var peak = 0f;
        Assert.True(SpinWait.SpinUntil(() => (peak = Listen()) > 0, TimeSpan.FromSeconds(30)));
        return peak;
    }

    /// <summary>The peak of the next second, or of as many seconds as asked.</summary>
    static float Listen(float seconds = 1)
    {
        var samples = new float[(int)(Mixer.SampleRate * seconds) * Mixer.Channels];
        Audio.Mixer.Read(samples);
        return samples.Max(Math.Abs);
    }
}
