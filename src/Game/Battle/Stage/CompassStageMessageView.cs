/*
 * Shows a chapter's title and text on a card in its own popup canvas. Build makes the node tree
 * and attaches the component to the canvas node; OnStart then wires the close button and hides the
 * card. The owner fills in the texts with SetTitle and SetContent and calls Show.
 */
namespace Game.Battle.Stage;

/// <summary>The chapter's message: its title and a few lines about it, popped over the map.</summary>
public sealed class CompassStageMessageView : Component
{
    public required Node view;
    public required Button btn;
    public required Label txtTitle;
    public required Label txtContent;
    public required Canvas canvas;

    public static CompassStageMessageView Build()
    {
        var title = Ui.Label("", TextStyle.Heading).Named("Title");
        var content = Ui.Label("", TextStyle.Body).Named("Content");
        var close = Ui.Button(new TextId(6916), Tone.Confirm).Named("Close").MinSize(180);
        // The growing content takes the spare height and keeps the button row at the foot; the
        // spacer pushes the button to the right.
        var card = Ui.Column(Ui.Row(Ui.Icon("ui/book", 40), title).Gap(10), content.Grow(), Ui.Row(Ui.Spacer(), close.Node))
            .On(Theme.Panel).Pad(28, 22).Size(640, 320).Gap(14).Named("Card").With(new PopIn());
        var canvas = Ui.Canvas(Depth.Popup, Ui.Shade(), card).Named("ChapterMessage");
        return canvas.Node.Add(new CompassStageMessageView { view = card, btn = close, txtTitle = title, txtContent = content, canvas = canvas });
    }

    public void Show()
    {
        view.LocalPosition = Vector3.Zero;
        canvas.Enabled = true;
    }

    public void Hide()
    {
        view.LocalPosition = new Vector3(10000, 10000, 10000);
        canvas.Enabled = false;
    }

    public void SetTitle(string text) => txtTitle.Text = text;

    public void SetContent(string text) => txtContent.Text = text;

    protected override void OnStart()
    {
        // Hide takes no arguments, so it serves the button and the owner alike.
        btn.Clicked += Hide;
        Hide();
    }
}
