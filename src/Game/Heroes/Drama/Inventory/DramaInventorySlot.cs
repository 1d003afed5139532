/*
 * Shows one gift and passes its click on with the ids needed to give it. The inventory controller
 * borrows the slot, fills its labels through the setters and its ids through the properties, and
 * sets OnClick. The setters touch only what is drawn; the click and the controller's stock check
 * use the properties.
 */
using Game.UI.Descriptions;

namespace Game.Heroes.Drama.Inventory;

/// <summary>A gift that the hero accepts: its picture, the favour it earns, its name and how many the player holds.</summary>
public sealed class DramaInventorySlot : DescribedSlot
{
    public required Button btn { get; init; }
    public required Image icon { get; init; }
    public required Label count { get; init; }
    public required Label favorability { get; init; }
    public required Label itemName { get; init; }

    /// <summary>
    /// Called with Pk, HeroGoodsId and GoodsId, in the order that the controller's OnPick expects.
    /// </summary>
    public Action<int, int, int>? OnClick { get; set; }

    /// <summary>The player's goods row of the gift, 0 while none is held.</summary>
    public int Pk { get; set; }

    /// <summary>
    /// The number that OnPick compares with 0. SetCount changes only the label, so a change of
    /// stock has to set both.
    /// </summary>
    public int Count { get; set; }

    public int HeroGoodsId { get; set; }

    public static Template Template() => new(() =>
    {
        var icon = Ui.Image().Named("Icon").Size(58);
        var count = Ui.Label("0", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, -4, 2);
        var favour = Ui.Label("", TextStyle.SmallOutlined).Named("Favour");
        var badge = Ui.Row(Ui.Icon("ui/heart", 18), favour).Gap(2).Named("Earns").At(Anchor.TopLeft, 4, -2);
        var name = Ui.Label("", TextStyle.Caption with { Size = 16 }).Named("Name").Width(84);
        var face = Ui.Column(Ui.Stack(icon.Node, count.Node, badge).On(Theme.Well).Size(84, 76), name.Node).Gap(2);
        var button = Ui.Pressable(face).Named("Gift");
        return Describe(button.Node, new DramaInventorySlot { btn = button, icon = icon, count = count, favorability = favour, itemName = name }).Node;
    });

    public void SetImage(Sprite sprite) => icon.Sprite = sprite;

    public void SetCount(int value) => count.Text = $"{value}";

    public void SetName(string text) => itemName.Text = text;

    /// <summary>
    /// The plus marks a gain: 5 reads +5.
    /// </summary>
    public void SetFavorability(int value) => favorability.Text = $"+{value}";

    /// <summary>
    /// The ids are read at the click, so the handler is hooked once and follows whatever the slot
    /// holds by then.
    /// </summary>
    protected override void OnCreate() => btn.Clicked += () => OnClick?.Invoke(Pk, HeroGoodsId, GoodsId);
}
