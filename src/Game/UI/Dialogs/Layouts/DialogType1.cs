namespace Game.UI.Dialogs.Layouts;

/// <summary>A message with one button.</summary>
public sealed class DialogType1 : TextDialog
{
    public Action? OnButton1 { get; set; }

    public static DialogType1 Build()
    {
        var dialog = new DialogType1();
        return Frame(dialog, NoticeTitle, dialog.Message(), Ok(() => dialog.OnButton1?.Invoke()));
    }

    /// <summary>For a notice from outside, of any length, that the player can only read.</summary>
    public static DialogType1 BuildNotice()
    {
        var dialog = new DialogType1();
        var page = Ui.Scroll(Ui.Column(dialog.Content.MinSize(0, 176))).Height(200);
        return Frame(dialog, NoticeTitle, Ui.Icon("ui/megaphone", 72), page);
    }
}
