/*
 * Builds a list row from an info emblem and a text, with nothing to click; the text starts empty
 * and is filled through SetContent once the row has been cloned.
 */
namespace Game.UI.Links;

/// <summary>A line of the where-to-get list that only gives a hint.</summary>
public sealed class HyperlinkDesc : Component
{
    public required Label content { get; init; }

    public static Node Build()
    {
        var text = Ui.Label("", TextStyle.Body with { Size = 21 }).Aligned(Anchor.Left);
        return Ui.Row(Ui.Stack(Ui.Emblem("ui/info", Tone.Gold, 40).At(Anchor.Center)).Width(64), text.Grow()).Gap(14)
            .Named("Hint").With(new Shape(Theme.Card(Tone.Gold))).Pad(14, 8).MinSize(0, 80)
            .With(new HyperlinkDesc { content = text });
    }

    public void SetContent(string text) => content.Text = text;
}
