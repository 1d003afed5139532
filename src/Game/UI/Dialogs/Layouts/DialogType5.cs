/*
 * Puts a question above a strip with a currency icon and a price, then a choice to confirm or
 * cancel.
 */
namespace Game.UI.Dialogs.Layouts;

/// <summary>A question with a price.</summary>
public sealed class DialogType5 : TextDialog
{
    readonly Label cost = Ui.Label("", TextStyle.Heading).Named("Cost");
    /// <summary>
    /// The caller sets this sprite itself, since SetCost changes only the text beside it.
    /// </summary>
    public Image icon { get; } = Ui.Icon(size: 54);

    public Action? OnButton1 { get; set; }
    public Action? OnButton2 { get; set; }

    public static DialogType5 Build()
    {
        var dialog = new DialogType5();
        return Frame(
            dialog,
            QuestionTitle,
            dialog.Content.MinSize(0, 64),
            Strip(dialog.icon, dialog.cost),
            Choice(() => dialog.OnButton1?.Invoke(), () => dialog.OnButton2?.Invoke()));
    }

    public void SetCost(string text) => cost.Text = text;
}
