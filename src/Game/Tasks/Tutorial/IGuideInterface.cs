namespace Game.Tasks.Tutorial;

/// <summary>A highlight that closes in on the control that the tutorial points at.</summary>
public interface IGuideInterface
{
    void AddOnDone(Action handler);

    void RemoveOnDone(Action handler);

    /// <param name="rect">The control whose rectangle is highlighted.</param>
    /// <param name="interaction">What taps on the shade are passed on to.</param>
    void Play(Node rect, Node interaction, float delaySeconds);
}
