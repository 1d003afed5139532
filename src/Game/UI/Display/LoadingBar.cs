/*
 * Animates a label by putting the next tail behind the subject on each beat, in a routine that
 * lives as long as the component is enabled.
 */
namespace Game.UI.Display;

/// <summary>A text with a changing tail, which shows that something is going on.</summary>
public sealed class LoadingBar : Component
{
    static readonly Wait Beat = Wait.Seconds(.2f);

    public required Label txt;
    public string subject = "";
    public string[] message = [".", "..", "..."];

    /// <summary>
    /// Counts the texts given so far; the remainder picks the tail, so counts 0, 1, 2, 3 give ".",
    /// "..", "...", ".".
    /// </summary>
    int index;

    public static LoadingBar Build(string subject)
    {
        var text = Ui.Label(subject, TextStyle.Outlined).Aligned(Anchor.Left).Named("Loading");
        return text.Node.Add(new LoadingBar { txt = text, subject = subject });
    }

    /// <summary>Gives the next text.</summary>
    public string GetMessage() => subject + message[index++ % message.Length];

    public void Show() => Node.Scale = Vector2.One;

    public void Hide() => Node.Scale = Vector2.Zero;

    protected override void OnEnable() => StartRoutine(Rotate());

    /// <summary>
    /// Without this, enabling again would start a second routine beside the first.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            // The index rests while the node is not shown.
            if (Node.IsShown)
                txt.Text = GetMessage();
            yield return Beat;
        }
    }
}
