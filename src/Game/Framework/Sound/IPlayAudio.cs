namespace Game.Framework.Sound;

/// <summary>A building whose click and collection can be heard.</summary>
public interface IPlayAudio
{
    event Action? onPlayClick;
    event Action? onPlayCollection;
}
