namespace Game.Tasks.Story;

/// <summary>The shade behind the characters of a story line, which some lines fade in.</summary>
public sealed class StoryBackground : Component
{
    public required Visual background { get; init; }

    public required TintGroup canvasGroup { get; init; }

    public void FadeIn() => TweenPlayer.Find(Node, "fadeIn")?.Restart();

    public void FadeOut() => TweenPlayer.Find(Node, "fadeOut")?.Restart();

    /// <summary>Lays the shade over the page that shows, or takes it off.</summary>
    public void Cover(bool shaded) => background.Enabled = shaded;

    protected override void OnCreate()
    {
        foreach (var player in Node.Components.OfType<TweenPlayer>())
            player.Pause();
        canvasGroup.Alpha = 0;
    }

    protected override void OnStart() => canvasGroup.Alpha = 1;
}
