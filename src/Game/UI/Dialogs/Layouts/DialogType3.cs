/*
 * Puts a message above a cancel and a confirm button, which look up their callbacks at the click,
 * so these can change between showings.
 */
namespace Game.UI.Dialogs.Layouts;

/// <summary>A question to confirm or cancel.</summary>
public sealed class DialogType3 : TextDialog
{
    public Action? OnConfirm { get; set; }
    public Action? OnCancel { get; set; }

    public static DialogType3 Build()
    {
        var dialog = new DialogType3();
        return Frame(
            dialog, QuestionTitle, dialog.Message(), Choice(() => dialog.OnConfirm?.Invoke(), () => dialog.OnCancel?.Invoke()));
    }
}
