/*
 * Shows a picture in a patch of water above a question and its two answers. The caller sets the
 * picture's sprite directly and the question through SetContent.
 */
namespace Game.UI.Dialogs.Layouts;

/// <summary>A question under a picture.</summary>
public sealed class DialogType7 : TextDialog
{
    public Image picture { get; } = Ui.Image().Named("Picture");

    public Action? OnButton { get; set; }
    public Action? OnCancel { get; set; }

    public static DialogType7 Build()
    {
        var dialog = new DialogType7();
        return Frame(
            dialog,
            QuestionTitle,
            Tank(dialog.picture),
            dialog.Content,
            Choice(() => dialog.OnButton?.Invoke(), () => dialog.OnCancel?.Invoke()));
    }
}
