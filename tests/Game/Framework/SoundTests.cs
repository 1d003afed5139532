/*
 * Checks music, effects and the sounds raised by skeleton animations through what Audio reports as
 * playing or played. The volume tells whether something can be heard: muted or paused sound is
 * still tracked, at volume 0.
 */
using Engine.Sound;
using Game.Framework.Saves;
using Game.Framework.Sound;

namespace Game.Tests.Framework;

public sealed class SoundTests : FrameworkFixture
{
    static SoundProvider Sound => SoundProvider.Instance;

    /// <summary>
    /// A name added to ESound needs a sounds/&lt;name&gt;.json beside it, or this fails with the
    /// missing name.
    /// </summary>
    [Fact]
    public void Every_effect_has_a_recipe() =>
        Assert.All(Enum.GetNames<SoundProvider.ESound>(), name => Assert.True(Assets.Exists($"sounds/{name}.json"), name));

    [Fact]
    public void One_track_plays_at_a_time_and_comes_back_after_a_pause()
    {
        var (town, aquarium) = (Audio.FindMusic("BGM_Town")!, Audio.FindMusic("BGM_Aquarium")!);
        Sound.PlayMusic(town.Name);
        var scene = Stage.Spawn(new MusicComponent { music = aquarium.Name, nextMusic = town.Name });
        Stage.Step();
        Assert.Equal((false, true), (town.IsPlaying, aquarium.IsPlaying));

        // Destroying the component hands over to its nextMusic, so the town track plays again.
        scene.Node.Destroy();
        Stage.Step();
        Sound.Pause();
        Assert.Equal((true, false, 0f), (town.IsPlaying, aquarium.IsPlaying, town.Volume));
        Sound.Resume();
        Assert.Equal(1, town.Volume);
    }

    [Fact]
    public void The_saved_switches_silence_the_next_launch()
    {
        // Saved before the relaunch, since the new launch takes its switches from the save.
        SaveManager.Instance.Flush(new SVGameSetting { BGM = false, SoundFx = false });
        Relaunch();

        Sound.PlayMusic("BGM_Town");
        Sound.PlaySound(SoundProvider.ESound.SE_BtnClick);

        Assert.Equal(0, Audio.FindMusic("BGM_Town")!.Volume);
        Assert.Equal([("SE_BtnClick", 0f)], Audio.Played.Select(effect => (effect.Name, effect.Volume)));
    }

    [Fact]
    public void Animation_events_name_their_sounds()
    {
        var raise = SkeletonEventHandler.Instance.OnSkeletonEvent!;
        raise("sound_click_play_1");
        raise("hit_click_play_1");
        Stage.ExpectError("eventName format error: sound_click_play", () => raise("sound_click_play"));
        // The number is drawn from 1 to 2. Twelve even draws miss one of them about once in 2048
        // runs, and the set drops the repeats.
        for (var i = 0; i < 12; i++)
            SkeletonEventHandler.Instance.PlaySound("SE_Exhibition", "random", "2");

        Assert.Equal(["click", "SE_Exhibition_1", "SE_Exhibition_2"], Audio.Played.Select(effect => effect.Name).ToHashSet());
    }
}
