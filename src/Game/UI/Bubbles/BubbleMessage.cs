using Game.UI.Dialogs;

namespace Game.UI.Bubbles;

/// <summary>A bubble that is queued by being made.</summary>
public sealed class BubbleMessage
{
    BubbleMessage(TextId txt, string content) => DialogManager.Bubbles.Create(txt, content);

    /// <param name="content">Fills the slot of the text.</param>
    public static BubbleMessage Create(TextId txt, string content) => new(txt, content);
}
