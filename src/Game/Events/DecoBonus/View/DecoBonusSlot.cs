/*
 * Shows one member of a decoration set as a framed picture with a name below it. Build makes the
 * nodes, and the group view hides the slot, then shows and fills it when the set has a member for
 * it.
 */
namespace Game.Events.DecoBonus.View;

/// <summary>A member of a set: its picture, lit when the player owns it, and its name.</summary>
public sealed class DecoBonusSlot : Component
{
    public required Label txtName { get; init; }
    public required Image icon { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color disableColor { get; init; } = Color.Parse("#5a6a80a0");

    public static DecoBonusSlot Build(int index)
    {
        var picture = Ui.Icon(size: 64).Named("Icon");
        var name = Ui.Label("", TextStyle.Small with { Size = 14 }).Named("Name").Width(104);
        return Ui.Column(Ui.Slot(Tone.Plain, picture).Size(84), name).Named($"Member{index}").Gap(2)
            .Add(new DecoBonusSlot { txtName = name, icon = picture });
    }

    public void SetName(string name) => txtName.Text = name;

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetActive(bool owned)
    {
        icon.Color = owned ? activeColor : disableColor;
        // The frame turns gold for an owned member and plain otherwise. If there is no shape below
        // the node, only the picture's tint tells the two apart.
        if (Node.FindBelow<Shape>() is { } ground)
            ground.Style = Theme.Card(owned ? Tone.Gold : Tone.Plain);
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;
}
