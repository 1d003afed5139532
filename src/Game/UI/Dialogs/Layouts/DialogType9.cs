/*
 * Puts an info emblem above the message and offers the player no button.
 */
namespace Game.UI.Dialogs.Layouts;

/// <summary>A plain piece of information.</summary>
public sealed class DialogType9 : TextDialog
{
    public static DialogType9 Build()
    {
        var dialog = new DialogType9();
        return Frame(dialog, NoticeTitle, Ui.Emblem("ui/info", Tone.Sea), dialog.Content);
    }
}
