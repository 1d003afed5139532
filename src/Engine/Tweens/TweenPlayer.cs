namespace Engine.Tweens;

/// <summary>
/// A tween that a builder sets up and code plays. It is made, and shows its starting value, when the node is created.
/// </summary>
/// <example>
/// <c>panel.With(new TweenPlayer(node => node.TweenScale(1, .3f).From(0)) { Id = "open" }, out var opening)</c>
/// </example>
public sealed class TweenPlayer(Func<Node, Tween> make) : Component
{
    Tween? tween;

    public event Action? Completed;

    /// <summary>Tells apart the players of one node.</summary>
    public string Id { get; init; } = "";

    public bool AutoPlay { get; init; }

    public bool IsPlaying => tween is { IsPlaying: true };

    public Tween Tween
    {
        get
        {
            if (tween is null or { IsKilled: true })
            {
                tween = make(Node).OnComplete(() => Completed?.Invoke());
                tween.Pause();
            }

            return tween;
        }
    }

    /// <summary>The node's player with this id, or none.</summary>
    public static TweenPlayer? Find(Node node, string id)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is TweenPlayer player && player.Id == id)
                return player;
        }

        return null;
    }

    public void Play() => Tween.Play();

    public void PlayForward() => Tween.PlayForward();

    public void PlayBackwards() => Tween.PlayBackwards();

    public void Restart() => Tween.Restart();

    public void Rewind() => Tween.Rewind();

    public void Pause() => Tween.Pause();

    public void Complete() => Tween.Complete();

    public void ClearListeners() => Completed = null;

    protected override void OnCreate()
    {
        var made = Tween;
        if (AutoPlay)
            made.Play();
    }

    protected override void OnDestroy() => tween?.Kill();
}
