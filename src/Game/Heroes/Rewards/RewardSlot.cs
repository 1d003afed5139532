using Game.UI.Descriptions;
using Game.UI.Slots;

namespace Game.Heroes.Rewards;

/// <summary>
/// One reward: its picture, name and count, and a tip when it comes as cells. Holding it describes the goods, when the slot
/// has a description; a slot without one ignores the press.
/// </summary>
public sealed class RewardSlot : DescribedSlot
{
    public required Image icon { get; init; }
    public required Label txtName { get; init; }
    public required Label txtCount { get; init; }
    public required Node cellTip { get; init; }

    /// <param name="describes">Whether holding the slot describes its goods.</param>
    public static RewardSlot Build(bool describes = true)
    {
        var icon = Ui.Image().Named("Icon");
        var count = SlotParts.Count().At(Anchor.BottomRight, 0, -4);
        var tip = FishCard.Mark("ui/cells", Tone.Plain).Named("CellTip").At(Anchor.TopLeft, -4, 4);
        var name = Ui.Label("", TextStyle.Small).Named("Name").Width(Theme.SlotSize + 24);
        var slot = new RewardSlot { icon = icon, txtName = name, txtCount = count, cellTip = tip };
        var face = Ui.Slot(Tone.Gold, icon, count, tip).Named("Face").Size(Theme.SlotSize);
        var node = Ui.Column(face, name).Gap(4).Named("RewardSlot");
        return describes ? Describe(node, slot) : node.With(new HitArea()).Add(slot);
    }

    public void SetImage(Sprite sprite) => icon.Sprite = sprite;

    public void SetName(string text) => txtName.Text = text;

    public void SetCount(string text) => txtCount.Text = text;

    public void SetVisibleCellTip(bool visible) => cellTip.Active = visible;
}
