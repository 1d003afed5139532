namespace Game.Tasks.Main;

/// <summary>The parts that the message boards share.</summary>
static class MainTaskBoards
{
    public static Label Text() => Ui.Label("", TextStyle.Body).Aligned(Anchor.Left).Named("Text");

    /// <summary>A line of a condition: the icon of what it asks for and its text with the progress.</summary>
    public static (Node Row, Label Text, Image Icon) Condition()
    {
        var icon = Ui.Image().Named("Icon");
        // A condition may be a whole line of the story: it wraps rather than shrink past reading.
        var text = Ui.Label("", TextStyle.Strong with { Wraps = true }).Aligned(Anchor.Left).Named("Condition");
        return (Ui.Row(Ui.Slot(Tone.Sea, icon).Size(64), text.Grow()).Gap(10), text, icon);
    }

    public static Node Card(string name, params IEnumerable<Node?> rows) =>
        Ui.Column(rows).Gap(8).On(Theme.Panel with { Radius = 18, Shadow = 3 }).Pad(18, 12).Named(name)
            .Margin(new Insets(94, 0, 0, 0));
}
