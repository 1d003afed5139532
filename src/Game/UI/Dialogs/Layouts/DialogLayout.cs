using Game.UI.Texts;

namespace Game.UI.Dialogs.Layouts;

/// <summary>One of the dialog service's windows, and the pieces that they are all built from.</summary>
public abstract class DialogLayout : Component
{
    protected const float Width = 600;

    protected static readonly TextId NoticeTitle = new(2200);
    protected static readonly TextId QuestionTitle = new(2500);

    static readonly TextId OkText = new(2501);
    static readonly TextId ConfirmText = new(2502);
    static readonly TextId CancelText = new(2503);

    Window window = null!;

    public void SetTitle(string title) => window.Title.Node.Get<UICustomText>().SetText(title);

    /// <summary>Puts a layout on a window that holds these rows.</summary>
    protected static T Frame<T>(T layout, TextId title, params IEnumerable<Node?> rows) where T : DialogLayout
    {
        layout.window = Ui.Window("", Ui.Column(rows).Gap(Theme.WideGap), shaded: false).Sized(Width).WithoutClose();
        layout.window.Title.With(new UICustomText { TextId = title });
        return layout.window.Node.Add(layout);
    }

    protected static Button Key(string name, TextId caption, Tone tone, Action clicked)
    {
        var button = Ui.Button(UICustomText.Build(caption, TextStyle.Outlined), tone).Named(name).MinSize(190);
        button.Clicked = clicked;
        return button;
    }

    protected static Node Ok(Action clicked) => Ui.Row(Key("Confirm", OkText, Tone.Confirm, clicked)).Centered();

    protected static Node Choice(Action confirm, Action cancel) =>
        Ui.Row(Key("Cancel", CancelText, Tone.Warn, cancel), Key("Confirm", ConfirmText, Tone.Confirm, confirm))
            .Gap(Theme.WideGap).Centered();

    /// <summary>A sunken strip with its pieces in the middle, for a price or a count.</summary>
    protected static Node Strip(params IEnumerable<Node?> pieces) => Ui.Row(pieces).Centered().On(Theme.Well).Height(72);

    /// <summary>A patch of water in which a fish is shown.</summary>
    protected static Node Tank(Node inhabitant) =>
        Ui.Shape(Theme.Water, Ui.Image("ui/fizz").Float(), inhabitant).Height(210).Pad(16);

    protected void ShowClose(Action clicked)
    {
        window.Close.Node.Active = true;
        window.Close.Clicked = clicked;
    }
}
