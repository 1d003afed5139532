/*
 * Pairs an icon with a text in a gold slot, both created with the component, so the setters change
 * just the slot that Build laid out around them.
 */
using Game.UI.Descriptions;

namespace Game.UI.Rewards;

/// <summary>One reward of a task list.</summary>
public sealed class TaskRewardSlot : DescribedSlot
{
    public Label TxtValue { get; } = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 2, -4);

    public Image Image { get; } = Ui.Image().Named("Icon");

    public static TaskRewardSlot Build(float size = 72)
    {
        var slot = new TaskRewardSlot();
        return Describe(Ui.Slot(Tone.Gold, slot.Image, slot.TxtValue).Named("Reward").Size(size), slot);
    }

    /// <summary>
    /// Null switches the image off as well, and a later picture switches it on again.
    /// </summary>
    public void SetImage(Sprite? picture) => (Image.Sprite, Image.Enabled) = (picture, picture is not null);

    public void SetValue(string value) => TxtValue.Text = value;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
