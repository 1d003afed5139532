using Engine.Collision;
using Game.Framework.Pointer;
using Game.UI.Clips;

namespace Game.Town.Visitors;

/// <summary>A visitor's body: it plays clips, reports their ends and takes clicks.</summary>
public sealed class VisitorMc : Component
{
    readonly ClickIsOverUI clickIsOverUI = new();

    public event Action? onUp;

    /// <summary>A clip that was played once has ended.</summary>
    public event Action? onOnceDown;

    /// <summary>A looping clip has come round.</summary>
    public event Action? onLoopDown;

    /// <summary>A new visit begins.</summary>
    public event Action? OnReset;

    public enum EType
    {
        Inside,
        Outside,
    }

    public required CustomMovieClip movieClip { get; init; }

    public required Collider box2D { get; init; }

    /// <summary>Where speech bubbles attach.</summary>
    public required Node DialogDummy { get; init; }

    public required EType VisitorType { get; init; }

    /// <summary>The artwork.</summary>
    public Node Entity => movieClip.Figure.Node;

    public void ChangeSkin(string skin) => movieClip.ChangeSkin(skin);

    public void ChangeColor(Color color) => movieClip.ChangeColor(color);

    public void SetAnimation(string name, bool loop) => movieClip.SetAnimation(name, loop);

    public void DoReset()
    {
        movieClip.Figure.Rest();
        OnReset?.Invoke();
    }

    protected override void OnCreate()
    {
        movieClip.OnAnimationDone += OnLoopDown;
        movieClip.OnAnimationOnceDone += OnOnceDown;
        box2D.Released += OnReleased;
    }

    void OnLoopDown(string clip) => onLoopDown?.Invoke();

    void OnOnceDown(string clip) => onOnceDown?.Invoke();

    void OnReleased()
    {
        if (!clickIsOverUI.IsPointerOverUIObject())
            onUp?.Invoke();
    }
}
