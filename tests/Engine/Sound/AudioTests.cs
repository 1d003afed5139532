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
        Audio.PlayEffect("broken", .5f);
        stage.ExpectError("pong", () => Audio.PlayEffect("pong"));
        stage.ExpectError("waltz", () => Assert.Null(Audio.FindMusic("waltz")));

        Assert.Equal([("broken", .5f)], Audio.Played);
    }

    [Fact]
    public void Effects_end_and_never_clip_however_many_pile_up()
    {
        stage.Host.HasSoundDevice = true;
        for (var i = 0; i < 100; i++)
            Audio.PlayEffect("ping");

        Assert.InRange(FirstSound(), .8f, 1);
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
        var peak = 0f;
        Assert.True(SpinWait.SpinUntil(() => (peak = Listen()) > 0, TimeSpan.FromSeconds(30)));
        return peak;
    }

    /// <summary>The peak of the next second.</summary>
    static float Listen()
    {
        var samples = new float[Mixer.SampleRate * Mixer.Channels];
        Audio.Mixer.Read(samples);
        return samples.Max(Math.Abs);
    }
}
