namespace Game.UI.Descriptions;

/// <summary>Lets any node describe a goods, at the pointer, when it is held.</summary>
public sealed class UIWidgetEntity : DescribedSlot
{
    public override void OnPress(PointerEvent pointer) => Description?.PressDown(GoodsId);
}
