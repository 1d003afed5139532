namespace Game.UI.Dialogs;

/// <summary>A panel that shows and hides itself.</summary>
public interface IDialogHandler
{
    void Show();

    void Hide();
}
