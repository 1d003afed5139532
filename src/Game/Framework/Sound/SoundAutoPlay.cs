namespace Game.Framework.Sound;

/// <summary>Plays an effect each time its node is shown again, but not the first time.</summary>
public sealed class SoundAutoPlay : Component
{
    public required string soundName;

    bool starting;

    protected override void OnStart() => starting = true;

    protected override void OnEnable()
    {
        if (starting)
            SoundProvider.Existing?.PlaySound(soundName);
    }
}
