namespace Game.Framework.Sound;

/// <summary>Plays a scene's music, and the next track when the scene goes.</summary>
public sealed class MusicComponent : Component
{
    public required string music;
    public string? nextMusic;

    protected override void OnStart() => SoundProvider.Instance.PlayMusic(music);

    protected override void OnDestroy() => SoundProvider.Existing?.PlayMusic(nextMusic);
}
