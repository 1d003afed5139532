/*
 * Builds one list row from a picture, a text that takes the spare width and a go button. The row
 * is cloned first and filled afterwards through its setters.
 */
namespace Game.UI.Links;

/// <summary>A line of the where-to-get list with a button that leads to the place.</summary>
public sealed class HyperlinkButton : Component
{
    static readonly TextId Go = new(3350);

    public required Image icon { get; init; }
    public required Label content { get; init; }
    public required Button btn { get; init; }

    public Action? onClick { get; set; }

    public static Node Build()
    {
        var picture = Ui.Icon(size: 64);
        var text = Ui.Label("", TextStyle.Body with { Size = 21 }).Aligned(Anchor.Left);
        var go = Ui.Button(Go, Tone.Confirm).Named("Go").MinSize(120);
        return Ui.Row(picture, text.Grow(), go).Gap(14).With(new Shape(Theme.Card(Tone.Sea))).Pad(14, 8)
            .With(new HyperlinkButton { icon = picture, content = text, btn = go });
    }

    public void SetContent(string text) => content.Text = text;

    public void SetEnable(bool value) => btn.Node.Active = value;

    /// <summary>
    /// The action is looked up at each click, so onClick may be set or replaced later; while it is
    /// null a click does nothing.
    /// </summary>
    protected override void OnStart() => btn.Clicked = () => onClick?.Invoke();
}
