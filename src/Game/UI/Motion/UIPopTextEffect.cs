namespace Game.UI.Motion;

/// <summary>Types queued messages into a label, one after another.</summary>
public sealed class UIPopTextEffect : Component
{
    public required Label content;
    public float duration = 2;
    public int loops = 2;

    readonly Queue<string> messageQueue = [];
    bool running;

    /// <summary>A speech bubble. What does not fit it at its size, such as a long word a player typed, ends in an ellipsis.</summary>
    public static UIPopTextEffect Build()
    {
        var text = Ui.Label(style: TextStyle.Body).Aligned(Anchor.TopLeft);
        (text.Shrinks, text.Ellipsizes) = (false, true);
        return Ui.Shape(Theme.Bubble, text).Named("Speech").Pad(18, 12).MinSize(260, 84)
            .Node.Add(new UIPopTextEffect { content = text });
    }

    public void Add(string message)
    {
        messageQueue.Enqueue(message);
        if (!running)
            Next();
    }

    public void Next()
    {
        running = messageQueue.TryDequeue(out var message);
        if (message is null)
            return;

        content.Text = "";
        Tween.Text(message, duration, typed => content.Text = typed, Node).Loop(loops).OnComplete(Next);
    }
}
