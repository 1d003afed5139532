/*
 * Lays out a portrait beside a speech bubble and keeps both in step with the model. The typing
 * indicator works on the same label as the message, so the dots and the words take turns in one
 * bubble.
 */
using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>A speech bubble beside its character's portrait.</summary>
public sealed class MainTaskMessageBoard1 : View<MainTaskMsgViewModel1>
{
    public required Label txtMessage { get; init; }

    public required Image imgNpc { get; init; }

    public required PendingSpeakComponent speakComponent { get; init; }

    public static Node Build()
    {
        var portrait = MainTaskPortrait.Build(out var face);
        var text = MainTaskBoards.Text();
        var bubble = Ui.Stack(text).On(Theme.Bubble).Pad(18, 12).Grow();
        // The indicator sits on the board's own node, where MainTaskDescViewModel.UnRead looks for
        // it to decide whether to pause for typing.
        return Ui.Row(portrait, bubble).Gap(10).Named("Message1")
            .With(new PendingSpeakComponent { _txt = text }, out var dots)
            .Add(new MainTaskMessageBoard1 { txtMessage = text, imgNpc = face, speakComponent = dots }).Node;
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Message, text => txtMessage.Text = text);
        Bind(model => model.NpcGoodsId, goodsId => imgNpc.Sprite = MainTaskPortrait.Of(goodsId));
        Bind(model => model.DoPendingSpeak, pending =>
        {
            if (pending)
                speakComponent.DoPlay();
            else
                speakComponent.DoStop();
        });
    }
}
