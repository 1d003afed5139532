namespace Game.Tasks.Story;

/// <summary>A page of story artwork, named "Page" and its id, with the animations that play while it shows.</summary>
public sealed class StoryPage : Component
{
    public required int pageId { get; init; }

    /// <summary>
    /// Whether the story's shade lies over the page. The town's page leaves it off: its lines point at the town's own
    /// controls, which must not look switched off under it.
    /// </summary>
    public bool Shaded { get; init; } = true;

    public void Play()
    {
        foreach (var tween in Node.FindAllBelow<TweenPlayer>(includeInactive: true))
            tween.Restart();
    }
}
