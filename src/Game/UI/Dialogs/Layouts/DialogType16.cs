/*
 * Puts an alert emblem above the message and offers the player no button.
 */
namespace Game.UI.Dialogs.Layouts;

/// <summary>A warning about the account.</summary>
public sealed class DialogType16 : TextDialog
{
    public static DialogType16 Build()
    {
        var dialog = new DialogType16();
        return Frame(dialog, NoticeTitle, Ui.Emblem("ui/alert", Tone.Warn), dialog.Content);
    }
}
