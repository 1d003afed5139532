/*
 * Holds the title, description, button and hint dot of the start block, which Build creates and
 * lays out in one column. The component has no logic of its own: FishingMainPanel writes the
 * texts, the button's Interactable flag and the hint's visibility whenever the field's status
 * changes.
 */
namespace Game.Fish.Fishing;

/// <summary>What the crew is doing, and the button that sends it out or lands the catch.</summary>
public sealed class FishingStartView : Component
{
    public required Label txtTitle { get; init; }
    public required Label txtDescription { get; init; }
    public required Button button { get; init; }
    public required Node hint { get; init; }

    public static FishingStartView Build(TextId startCaption)
    {
        var title = Ui.Label("", TextStyle.Heading).Named("Title");
        var description = Ui.Label("", TextStyle.Body with { Wraps = true }).Named("Description");
        var hint = Ui.Dot().Named("Hint").Pin(Anchor.TopRight);
        var button = Ui.Button(startCaption, Tone.Confirm).Named("Start");
        // The dot becomes a child of the button, so its top right pin is measured from the button
        // and not from the block.
        hint.SetParent(button.Node);
        var block = Ui.Column(title, description.Grow(), button).Gap(6).On(Theme.Panel).Pad(16, 12).Width(330).Named("StartView");
        return block.Add(new FishingStartView { txtTitle = title, txtDescription = description, button = button, hint = hint });
    }
}
