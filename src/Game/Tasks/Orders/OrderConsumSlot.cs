using Game.UI.Descriptions;

namespace Game.Tasks.Orders;

/// <summary>A material that an order asks for, with how many the player holds of how many it needs.</summary>
public sealed class OrderConsumSlot : DescribedSlot
{
    public required Image imageIcon { get; init; }

    public required Label txtCountValue { get; init; }

    public static Node Build()
    {
        var icon = Ui.Image().Named("Icon");
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 2, -4);
        return Describe(Ui.Slot(Tone.Sea, icon, count).Named("Material").Size(84),
            new OrderConsumSlot { imageIcon = icon, txtCountValue = count }).Node;
    }
}
