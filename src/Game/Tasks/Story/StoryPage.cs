namespace Game.Tasks.Story;

/// <summary>A page of story artwork, named "Page" and its id, with the animations that play while it shows.</summary>
public sealed class StoryPage : Component
{
    public required int pageId { get; init; }

    public void Play()
    {
        foreach (var tween in Node.FindAllBelow<TweenPlayer>(includeInactive: true))
            tween.Restart();
    }
}
