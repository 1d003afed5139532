/*
 * Switches the story's boards so that the director can fill the one it gets back.
 */
namespace Game.Tasks.Story;

/// <summary>Shows one of the story's boards at a time.</summary>
public sealed class StoryBoardController : Component
{
    public required IReadOnlyList<StoryBoardView> boardViews { get; init; }

    public StoryBoardView Show(int viewId)
    {
        foreach (var board in boardViews)
            board.Node.Active = false;
        // Tested after the hiding, so a bad index throws with no board showing.
        if (viewId < 0 || viewId >= boardViews.Count)
            throw new InvalidOperationException($"out of range by id:{viewId}");
        var shown = boardViews[viewId];
        shown.Node.Active = true;
        return shown;
    }
}
