/*
 * Turns the names of animation events into sound effects. SoundProvider hands itself over in its
 * OnStart, which also sets the delegate that clips call. An event then goes through
 * OnEventHandler, which splits and checks the name, to PlaySound, which picks the effect.
 */
using System.Globalization;

namespace Game.Framework.Sound;

/// <summary>Plays the sounds of animation events: "sound_coin_play_1", or "sound_coin_random_3" for one of three.</summary>
public sealed class SkeletonEventHandler : SingletonAbstract<SkeletonEventHandler>
{
    public delegate void SkeletonEventDelegate(string eventName);

    public const string SoundTag = "sound";
    public const string RandomCmd = "random";

    SoundProvider? soundProvider;

    /// <summary>Where clips forward their events. It is unset until there is a provider.</summary>
    public SkeletonEventDelegate? OnSkeletonEvent { get; private set; }

    public bool IsInitialized() => soundProvider is not null;

    public void SetSoundProvider(SoundProvider provider)
    {
        soundProvider = provider;
        OnSkeletonEvent = OnEventHandler;
    }

    public override void DoClear()
    {
        soundProvider = null;
        OnSkeletonEvent = null;
    }

    /// <summary>
    /// Fewer than four parts is logged as an error whatever the tag, parts after the fourth are
    /// ignored, and a tag other than "sound" is passed over silently.
    /// </summary>
    public void OnEventHandler(string eventName)
    {
        if (!IsInitialized())
            Log.Error("SkeletonEventHandler is not initialised.");
        else if (eventName.Split('_') is not [var tag, var objectName, var cmd, var count, ..])
            Log.Error($"eventName format error: {eventName}");
        else if (tag == SoundTag)
            PlaySound(objectName, cmd, count);
    }

    /// <summary>
    /// With "random" and "3", coin becomes coin_1, coin_2 or coin_3. Otherwise count is never
    /// parsed and coin plays as it is.
    /// </summary>
    public void PlaySound(string objectName, string cmd, string count) => soundProvider?.PlaySound(
        cmd == RandomCmd ? $"{objectName}_{Rng.Range(1, int.Parse(count, CultureInfo.InvariantCulture) + 1)}" : objectName);
}
