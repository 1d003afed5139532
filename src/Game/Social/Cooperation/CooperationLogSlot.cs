/*
 * Builds a card with an empty name above an empty text, and keeps both labels so that
 * CooperationLogHandler can fill them before giving the node its parent.
 */
namespace Game.Social.Cooperation;

/// <summary>One line of the log.</summary>
public sealed class CooperationLogSlot : Component
{
    public required Label content;
    public required Label nickname;

    public static CooperationLogSlot Build()
    {
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Nickname");
        var text = Ui.Label("", TextStyle.Small).Aligned(Anchor.Left).Named("Content");
        return Ui.Column(name, text).Gap(0).Pad(12, 6).On(Theme.Card()).Named("LogsSlot")
            .Add(new CooperationLogSlot { content = text, nickname = name });
    }
}
