/*
 * Holds a column of nodes in a scroll area and slides it from position 1 to 0. Purge empties the
 * column, Add fills it and Rebuild lays it out again, while MoveToTop starts a routine that moves
 * the position a step each frame.
 */
namespace Game.Tasks.Logs;

/// <summary>The column of a character's conversations, which slides once from its top to its bottom.</summary>
public sealed class MainTaskLogsView : Component
{
    float moveValue;
    bool running;

    public required Node content { get; init; }

    public required ScrollArea scrollRect { get; init; }

    /// <summary>Seconds of the slide.</summary>
    public float duration { get; init; } = .2f;

    public void Add(Node go)
    {
        go.SetParent(content);
        go.LocalPosition = Vector3.Zero;
        go.Scale = Vector2.One;
    }

    public void Purge() => content.DestroyChildren();

    public void Rebuild() => content.RebuildLayout();

    public void MoveToTop()
    {
        (running, moveValue) = (true, 1);
        StartRoutine(Slide());
    }

    IEnumerator<Wait> Slide()
    {
        while (running)
        {
            // With the default .2 seconds, a frame of .05 seconds takes off .25, so the slide
            // lasts about four frames.
            moveValue -= Time.Delta / duration;
            if (moveValue <= 0)
            {
                // The last step usually overshoots, so the end is written as exactly 0.
                scrollRect.Position = 0;
                running = false;
                yield break;
            }

            scrollRect.Position = moveValue;
            yield return Wait.EndOfFrame;
        }
    }
}
