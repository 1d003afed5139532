/*
 * Holds the parts of one order card, which OrderSlotContent fills and whose button it listens to.
 * Build lays the card out with blank pictures and counts, and leaves Id and OrderId at 0 until a
 * model is applied.
 */
using Game.UI.Widgets;

namespace Game.Tasks.Orders;

/// <summary>An order on the board: who asks, what it pays, and a mark once the player holds all it needs.</summary>
public sealed class OrderTableSlot : Component
{
    /// <summary>
    /// The slot's place among the player's orders, reported on a click and used to find the slot
    /// again; OrderId names the order in the tables.
    /// </summary>
    public int Id { get; set; }

    public int OrderId { get; set; }

    public required Button button { get; init; }

    public required Image npcImage { get; init; }

    public required Image imageItem1 { get; init; }

    public required Label txtItem1 { get; init; }

    public required Image imageItem2 { get; init; }

    public required Label txtItem2 { get; init; }

    public required Node imageTip { get; init; }

    /// <summary>
    /// Shows the badge for the order's Rank, out of the three that Build lists.
    /// </summary>
    public required UITextureSwitch textureSwitch { get; init; }

    public static Node Build()
    {
        var face = Ui.Image().Named("Face");
        var rank = UITextureSwitch.Build("ui/ranks/badge_r", "ui/ranks/badge_sr", "ui/ranks/badge_ssr");
        rank.Node.Named("Rank").Size(40);
        // Each icon sits inside its reward frame, which OrderRewards hides through the icon's
        // parent; moving the icon elsewhere would hide the wrong node.
        var (item1, text1, reward1) = OrderRewards.Item("Reward1");
        var (item2, text2, reward2) = OrderRewards.Item("Reward2");
        var tip = Ui.Emblem("ui/tick", Tone.Confirm, 32).Named("Ready");
        var top = Ui.Row(rank.Node, Ui.Shape(Theme.Card(Tone.Sea), face).Size(84), tip.Node).Gap(4);
        var card = Ui.Column(top, Ui.Row(reward1, reward2).Gap(6)).Gap(8).Pad(10, 10).On(Theme.Card(Tone.Plain));
        var button = Ui.Pressable(card).Named("OrderTableSlot").Width(200);
        return button.Node.Add(new OrderTableSlot
        {
            button = button,
            npcImage = face,
            imageItem1 = item1,
            txtItem1 = text1,
            imageItem2 = item2,
            txtItem2 = text2,
            imageTip = tip.Node,
            textureSwitch = rank,
        }).Node;
    }
}
