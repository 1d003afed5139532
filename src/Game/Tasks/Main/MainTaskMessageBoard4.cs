/*
 * Lays out a bubble without a portrait and binds its text to the model. Its left margin of 94
 * matches that of the condition cards, which keeps them in line.
 */
using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>What the character says once the task is done.</summary>
public sealed class MainTaskMessageBoard4 : View<MainTaskMsgViewModel4>
{
    public required Label txtMessage { get; init; }

    public static Node Build()
    {
        var text = MainTaskBoards.Text();
        return Ui.Stack(text).On(Theme.Bubble).Pad(18, 12).Named("Message4").Margin(new Insets(94, 0, 0, 0))
            .Add(new MainTaskMessageBoard4 { txtMessage = text }).Node;
    }

    protected override void OnInitialize() => Bind(model => model.Message, text => txtMessage.Text = text);
}
