namespace Game.UI.Dialogs.Layouts;

/// <summary>A layout with a message.</summary>
public abstract class TextDialog : DialogLayout
{
    protected Label Content { get; } = Ui.Label("", TextStyle.Body with { Size = 25 }).Named("Content");

    public void SetContent(string content) => Content.Text = content;

    /// <summary>The message with air around it, where it stands alone.</summary>
    protected Node Message() => Content.MinSize(0, 110);
}
