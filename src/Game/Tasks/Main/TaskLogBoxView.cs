/*
 * Wraps a text label in a pressable bubble and exposes both to its owner. It attaches no click
 * handler itself, so the owner subscribes through GetButton and can block taps with
 * SetInteractable.
 */
namespace Game.Tasks.Main;

/// <summary>A line of a task log that can be tapped.</summary>
public sealed class TaskLogBoxView : Component
{
    public required Label txtMessage { get; init; }

    public required Button btnClick { get; init; }

    public static TaskLogBoxView Build()
    {
        var text = MainTaskBoards.Text();
        var button = Ui.Pressable(Ui.Stack(text).On(Theme.Bubble).Pad(18, 12)).Named("LogBox");
        return button.Node.Add(new TaskLogBoxView { txtMessage = text, btnClick = button });
    }

    public Button GetButton() => btnClick;

    public void SetMessage(string value) => txtMessage.Text = value;

    public void SetInteractable(bool value) => btnClick.Interactable = value;
}
