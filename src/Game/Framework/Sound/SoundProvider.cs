using Engine.Sound;
using Game.Framework.Saves;

namespace Game.Framework.Sound;

/// <summary>Plays the game's effects and its one music track, at the volumes of the player's two switches.</summary>
public sealed class SoundProvider : ComponentSingleton<SoundProvider>
{
    /// <summary>The effects that code plays. Each is the name of a recipe in the content.</summary>
    public enum ESound
    {
        SE_Budilng = 1,
        SE_BudilngOpen = 2,
        SE_FishEvolution = 5,
        SE_FishLvUp = 6,
        SE_FishStar = 8,
        SE_GachaNew = 9,
        SE_GachaOpen = 10,
        SE_GachaOpenUp = 11,
        SE_GachaPunch = 12,
        SE_GachaPunchUp = 13,
        SE_GachaShow = 14,
        SE_RoomFin = 16,
        SE_BtnClick = 20,
        SE_FishExchange = 30,
        SE_RoomShotFin = 31,
        SE_MariBullet = 32,
        SE_MariPlay = 33,
        SE_MariShoot = 34,
        SE_MariShow = 35,
        SE_CollectCoin = 39,
        SE_DollBattleWin = 41,
        SE_DollBattleLose = 42,
        SE_MariVictory_1 = 46,
        SE_MariDefeat = 47,
        SE_Exhibition_1 = 48,
        SE_Exhibition_2 = 49,
    }

    public string? defaultMusic;

    /// <summary>Holds the volume that new tracks start with at 0.</summary>
    public bool forceMute = true;

    float soundVolume = 1;
    float musicVolume = 1;
    MusicTrack? track;

    /// <summary>The track that is playing, or empty.</summary>
    public string CurrentMusic { get; private set; } = "";

    public float GetMusicVolume() => musicVolume;

    public float GetSoundVolume() => soundVolume;

    public void PlaySound(ESound sound) => PlaySound(sound.ToString());

    public void PlaySound(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        ApplyForceMute();
        Audio.PlayEffect(name, soundVolume);
    }

    public void PlayMusic(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == CurrentMusic)
            return;

        StopMusic();
        CurrentMusic = name;
        track = Audio.FindMusic(name);
        track?.Volume = musicVolume;
        track?.Play(fadeSeconds: musicVolume);
    }

    public void StopMusic()
    {
        track?.Stop();
        track = null;
        CurrentMusic = "";
    }

    /// <summary>Stops the track if it is the one that plays.</summary>
    public void StopMusic(string name)
    {
        if (name == CurrentMusic)
            StopMusic();
    }

    /// <summary>Silences the music, as during an advert.</summary>
    public void Pause() => track?.Volume = 0;

    public void Resume() => track?.Volume = musicVolume;

    public void SetMusicVolume(float value)
    {
        musicVolume = forceMute ? 0 : value;
        track?.Volume = value;
    }

    public void SetSoundVolume(float value)
    {
        soundVolume = value;

        // The engine's own sounds, such as the click of a button, follow the switch too.
        Audio.EffectVolume = value;
        ApplyForceMute();
    }

    /// <summary>Takes the volumes from the saved switches.</summary>
    public void Adjust()
    {
        var setting = SaveManager.Instance.GetSaveData<SVGameSetting>();
        SetSoundVolume(setting.SoundFx ? 1 : 0);
        SetMusicVolume(setting.BGM ? 1 : 0);
    }

    protected override void OnStart()
    {
        Adjust();
        PlayMusic(defaultMusic);
        SkeletonEventHandler.Instance.SetSoundProvider(this);
    }

    void ApplyForceMute()
    {
        if (forceMute)
            musicVolume = 0;
    }
}
