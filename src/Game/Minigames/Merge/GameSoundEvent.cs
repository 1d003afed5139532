namespace Game.Minigames.Merge;

/// <summary>The board's requests for a sound, raised by drags and spawners for whoever wants to play them.</summary>
public static class GameSoundEvent
{
    public enum ESoundId
    {
        MoveAbort = 0,
        MoveSuccess = 1,
        Merged = 2,
        Spawn = 3,
    }

    static readonly PerLaunch onSoundRequested = new();

    public static event Action<ESoundId>? OnSoundRequested
    {
        add => onSoundRequested.Value = Requested + value;
        remove => onSoundRequested.Value = Requested - value;
    }

    static Action<ESoundId>? Requested => (Action<ESoundId>?)onSoundRequested.Value;

    public static void Play(ESoundId sound) => Requested?.Invoke(sound);
}
