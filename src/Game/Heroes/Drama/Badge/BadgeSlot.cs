/*
 * Draws one badge as two pictures stacked on each other, of which SetVisible leaves one active.
 * BadgeHandler builds the slots and hides them; BadgeSlotController then shows those it needs and
 * sets sprite, name and held state.
 */
namespace Game.Heroes.Drama.Badge;

/// <summary>A badge of a page: bright once it is held, a dark outline until then, with its hero's name below.</summary>
public sealed class BadgeSlot : Component
{
    public required Node disableImg { get; init; }
    public required Image enableImg { get; init; }
    public required Label txtDesc { get; init; }

    public static BadgeSlot Build(int index)
    {
        var bright = Ui.Image().Named("Badge").Size(108);
        var dark = new Node("Missing", Ui.Icon("ui/question", 48).Node).On(new ShapeStyle(Theme.Ink.WithAlpha(.35f), 54)).Size(108);
        var name = Ui.Label("", TextStyle.Strong with { Size = 19 }).Named("Name");
        var node = Ui.Column(Ui.Stack(dark, bright.Node).Size(116), name.Node).Gap(6).Named($"Badge{index}").Width(150);
        return node.Add(new BadgeSlot { disableImg = dark, enableImg = bright, txtDesc = name });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void SetSprite(Sprite sprite) => enableImg.Sprite = sprite;

    public void SetDesc(string text) => txtDesc.Text = text;

    /// <summary>
    /// Swaps the two pictures only. Whether the slot is seen at all is up to DoShow and DoHide,
    /// which switch the whole node with its name.
    /// </summary>
    public void SetVisible(bool held)
    {
        enableImg.Node.Active = held;
        disableImg.Active = !held;
    }
}
