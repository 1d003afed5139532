namespace Engine.Sound;

/// <summary>An effect that was played, by its recipe's name, and how loud.</summary>
public sealed class PlayedEffect(string name, float volume)
{
    public string Name { get; } = name;

    public float Volume { get; } = volume;
}
