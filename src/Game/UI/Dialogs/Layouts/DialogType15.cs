namespace Game.UI.Dialogs.Layouts;

/// <summary>A text that the player chose, such as a new name, above what it costs.</summary>
public sealed class DialogType15 : TextDialog
{
    readonly Label cost = Ui.Label("", TextStyle.Body).Named("Cost");

    public Action? OnButton1 { get; set; }
    public Action? OnButton2 { get; set; }

    public static DialogType15 Build()
    {
        var dialog = new DialogType15();
        dialog.Content.Bold = true;
        return Frame(
            dialog,
            QuestionTitle,
            Ui.Well(dialog.Content.Verbatim()).MinSize(0, 72),
            dialog.cost,
            Choice(() => dialog.OnButton1?.Invoke(), () => dialog.OnButton2?.Invoke()));
    }

    public void SetCost(string text) => cost.Text = text;
}
