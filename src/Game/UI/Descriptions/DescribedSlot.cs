namespace Game.UI.Descriptions;

/// <summary>A slot that describes its goods when it is held.</summary>
public abstract class DescribedSlot : Component, IPressHandler
{
    const int NoCell = -1;

    static readonly Vector2 NextToSlot = new(230, 150);

    public int GoodsId
    {
        get;
        set
        {
            field = value;
            Description?.BindInfo(value);
        }
    }

    protected UIWidgetDescEntity? Description => NodeOrNone?.Find<UIWidgetDescEntity>();

    /// <summary>Puts a slot component on a node, with all that a hold needs.</summary>
    public static T Describe<T>(Node node, T slot, UIWidgetDescEntity.Type type = default) where T : DescribedSlot =>
        node.With(new HitArea(), new UIWidgetDescEntity { widgetType = type, Reach = NextToSlot }).Add(slot);

    public virtual void OnPress(PointerEvent pointer) => Description?.PressDown(GoodsId, Canvas.ToScreen(Node), count: 0, NoCell);

    public void OnRelease(PointerEvent pointer) => Description?.PressUp();
}
