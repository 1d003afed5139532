namespace Game.Tasks.Story;

/// <summary>Types a story text into a label one unit at a time, can show it all at once, and says when it is done.</summary>
public sealed class TextTypewriter : Component
{
    /// <summary>Runs once a text has been shown whole, when <see cref="autoPlay"/> is set.</summary>
    public Action? onCompleted;

    public float intervalOfSeconds = .05f;

    /// <summary>Report the end of each text, so that the story moves on without a tap.</summary>
    public bool autoPlay;

    string content = "";
    Label? displayFont;
    float delaySeconds;
    float deltaTime;
    bool active;

    /// <summary>What the label held before a joined text, which stays in front of it.</summary>
    string joinedText = "";

    public bool canSkip { get; set; }

    public RichTextTagParser richTextTagParser { get; private set; } = new();

    /// <summary>Units are being added.</summary>
    public bool IsTyping => active;

    public void DoPlay(string text, float delay, bool skip, bool join, Label element)
    {
        displayFont = element;
        deltaTime = 0;
        joinedText = join ? element.Text : "";
        if (!join)
            element.Text = "";

        richTextTagParser = new RichTextTagParser();
        richTextTagParser.Parse(text);
        delaySeconds = delay;
        canSkip = skip;
        active = true;

        // The same text again is shown whole at once; it still counts as finished, so that a line that waits for
        // the end of its text never waits for good.
        if (text == content && content.Length > 0)
            element.Text = joinedText + richTextTagParser.ToFullContent();
        content = text;
    }

    /// <summary>Shows the rest of the text at once; the end is reported on the next frame.</summary>
    public void Skip()
    {
        if (displayFont is null)
            return;
        displayFont.Text = joinedText + richTextTagParser.ToFullContent();
        richTextTagParser.Clear();
    }

    /// <summary>Shows the whole text and stops, without reporting the end.</summary>
    public void GoToEndWord()
    {
        active = false;
        if (displayFont is not null)
            displayFont.Text = joinedText + richTextTagParser.ToFullContent();
    }

    protected override void OnUpdate()
    {
        if (!active || displayFont is null)
            return;

        if (richTextTagParser.Empty())
        {
            active = false;
            if (autoPlay)
                onCompleted?.Invoke();
            return;
        }

        deltaTime += Time.Delta;
        if (deltaTime + delaySeconds >= intervalOfSeconds)
        {
            displayFont.Text += richTextTagParser.DequeueToString();
            deltaTime = delaySeconds;
        }
    }
}
