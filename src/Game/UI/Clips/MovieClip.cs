/*
 * Gives subclasses playback, skin and colour control over the figure they supply. OnCreate
 * subscribes to the figure's events and OnDestroy takes the same handlers off: finished and looped
 * clips go out as this class's events, signals go to the sound relay.
 */
using Engine.Figures;
using Game.Framework.Sound;

namespace Game.UI.Clips;

/// <summary>Plays the clips of a figure and hands their events to the sound relay.</summary>
public abstract class MovieClip : Component, IAnimation
{
    public event Action<string>? OnAnimationOnceDone;

    public event Action<string>? OnAnimationDone;

    public abstract Figure Figure { get; }

    public void SetAnimation(string name, bool loop, float timeScale = 1) => Figure.Play(name, loop);

    public void ChangeSkin(string name) => Figure.Skin = name;

    public void ChangeColor(Color color) => Figure.Color = color;

    public virtual bool IsEmpty() => false;

    protected override void OnCreate()
    {
        // IsEmpty is asked before Figure is touched, because CustomMovieClip throws from Figure
        // when it has none.
        if (IsEmpty())
            return;

        Figure.Finished += OnFinished;
        Figure.Looped += OnLooped;
        Figure.Signalled += Relay;
    }

    protected override void OnDestroy()
    {
        if (IsEmpty())
            return;

        Figure.Finished -= OnFinished;
        Figure.Looped -= OnLooped;
        Figure.Signalled -= Relay;
    }

    static void Relay(string eventName)
    {
        // Without an existing relay the signal is dropped.
        if (SkeletonEventHandler.Exists)
            SkeletonEventHandler.Instance.OnSkeletonEvent?.Invoke(eventName);
    }

    void OnFinished(string name) => OnAnimationOnceDone?.Invoke(name);

    void OnLooped(string name) => OnAnimationDone?.Invoke(name);
}
