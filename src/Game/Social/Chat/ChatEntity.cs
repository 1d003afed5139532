/*
 * Shows a text message as a bubble inside the shared ChatBase frame. ChatMessageBubble builds it
 * empty, then fills it through SetWarp and sets its ids and profile callback.
 */
namespace Game.Social.Chat;

/// <summary>A text message.</summary>
public sealed class ChatEntity : Component, IChatView
{
    public required Label text;
    public required ChatBase chatBase;

    public int Id { get; set; }

    public int NinId { get; set; }

    public Node Root => Node;

    public Action? onOpenProfile { get => chatBase.onOpenProfile; set => chatBase.onOpenProfile = value; }

    public static ChatEntity Build(bool me)
    {
        var text = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Text");
        var bubble = Ui.Stack(text).Pad(12, 8).On(me ? Theme.Plate(Tone.Confirm, 14) : Theme.Bubble).Named("Bubble");
        var (face, parts) = ChatBase.Build(me, bubble);
        return face.Named(me ? "Me" : "Other").Add(new ChatEntity { text = text, chatBase = parts });
    }

    /// <summary>The text is wrapped already; each line break makes the bubble taller.</summary>
    public void SetWarp(string wrapped, int breaks)
    {
        text.Text = wrapped;
        // One 24-unit row per line, and breaks counts only the gaps between lines: two breaks make
        // three lines, so 72.
        text.Node.Box.Height = 24 * (breaks + 1);
    }
}
