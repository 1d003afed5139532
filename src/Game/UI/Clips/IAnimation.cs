namespace Game.UI.Clips;

/// <summary>Something that plays named animations and tells when they end.</summary>
public interface IAnimation
{
    /// <summary>An animation that was played once has ended.</summary>
    event Action<string>? OnAnimationOnceDone;

    /// <summary>A looping animation has come round.</summary>
    event Action<string>? OnAnimationDone;

    /// <summary>A name that is not known changes nothing. The time scale is not applied.</summary>
    void SetAnimation(string name, bool loop, float timeScale = 1);

    void ChangeColor(Color color);
}
