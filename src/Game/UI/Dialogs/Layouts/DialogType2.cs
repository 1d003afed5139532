namespace Game.UI.Dialogs.Layouts;

/// <summary>A message without a button; it stays until the game hides it.</summary>
public sealed class DialogType2 : TextDialog
{
    public static DialogType2 Build()
    {
        var dialog = new DialogType2();
        return Frame(dialog, NoticeTitle, dialog.Message());
    }
}
