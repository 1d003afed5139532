using Game.Data.Catalogue;
using Game.Data.Factories;
using Game.UI.Descriptions;

namespace Game.Town.Making;

/// <summary>The card of one product: what it gives, how long it takes and what it needs.</summary>
public sealed class MakeGoodsSlot : Component, IPressHandler
{
    /// <param name="Position">On the screen.</param>
    public readonly record struct MakeGoodsSlotModel(int GoodsId, Vector2 Position)
    {
        public bool Empty => GoodsId < 1;
    }

    static readonly TextId FromLevel = new(3001);

    readonly Image image = Ui.Icon(size: 72).At(Anchor.Left);
    readonly Label text = Ui.Label("", TextStyle.Small).Named("Held");
    readonly Label title = Ui.Label("", TextStyle.Strong with { Size = 19 }).Named("Name");
    readonly Label yield = Ui.Label("", TextStyle.Outlined with { Size = 19 }).Named("Yield");
    readonly Label time = Ui.Label("", TextStyle.Small).Named("Time");
    readonly Label level = Ui.Label("", TextStyle.Outlined with { Size = 19 }).Named("Level");
    readonly RecipeStrip recipe = RecipeStrip.Build();
    readonly DragItem dragAndDrop = new();
    readonly UIWidgetDescEntity widget;
    readonly Node disableImg;

    MakeGoodsSlot(UIWidgetInfoButton info)
    {
        widget = Description(info);
        var padlock = Ui.Row(Ui.Icon("ui/lock", 24), level).Gap(6).Centered().With(new Shape(Theme.Pill))
            .Height(32).Along(Anchor.Bottom);
        disableImg = Ui.Shape(new ShapeStyle(Theme.Inset.WithAlpha(.6f), 14), padlock).Named("Locked").Float().Pad(8);
    }

    public Action<int>? onClick { get; set; }

    public Action<MakeGoodsSlotModel>? OnDown { get; set; }

    /// <summary>The press has ended, or turned into a drag.</summary>
    public Action? OnUp { get; set; }

    /// <summary>0 for an empty slot.</summary>
    public int GoodsId
    {
        get;
        set
        {
            field = value;
            widget.BindInfo(value);
            Node.Active = !Empty();
            if (!Empty())
                ShowProduct(FileManager.Instance.Get<FactoryProductDefObject>().GetById(value));
        }
    }

    /// <summary>The card's place in the list, which stays when there is no product for it.</summary>
    public Node Cell => Node.Parent!;

    public static MakeGoodsSlot Build(int index)
    {
        var info = UIWidgetInfoButton.Build().Pin(Anchor.TopRight, -7, -7);
        var slot = new MakeGoodsSlot(info);
        var picture = Ui.Stack(slot.image, slot.yield.At(Anchor.BottomRight)).Size(92, 72);
        var facts = Ui.Column(Fact("ui/clock", slot.time), Fact("ui/warehouse", slot.text)).Gap(6).Centered();
        var body = Ui.Column(
            slot.title.Height(24).Margin(Insets.Symmetric(30, 0)),
            Ui.Row(picture, facts.Grow()).Gap(4).Grow(),
            slot.recipe);
        var card = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Gold), body.Gap(2).Pad(8), slot.disableImg, info))
            .Named($"Product{index}").With(slot, slot.widget, slot.dragAndDrop).Inactive();
        card.Clicked = slot.OnClicked;
        slot.dragAndDrop.DragBegan = _ => slot.OnUp?.Invoke();
        Ui.Shape(Theme.Hollow, card).Named("Cell").Height(155).With(new DropCell { Kind = DropCellKind.DragOnly });
        return slot;
    }

    /// <summary>What opens the box of a product's materials.</summary>
    public static UIWidgetDescEntity Description(UIWidgetInfoButton? info = null) =>
        new() { widgetType = UIWidgetDescEntity.Type.MaterialDesc, info = info, Reach = new(200, 170) };

    public bool Empty() => GoodsId == 0;

    public void Clear() => (GoodsId, image.Sprite) = (0, null);

    public void SetText(string value) => text.Text = value;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    /// <summary>A product that may not be made is covered, and tells its level in place of its recipe.</summary>
    public void SetDrag(bool value) => (dragAndDrop.Enabled, disableImg.Active, recipe.Shown) = (value, !value, value);

    public void OnPress(PointerEvent pointer) => OnDown?.Invoke(new(GoodsId, Canvas.ToScreen(Node)));

    public void OnRelease(PointerEvent pointer) => OnUp?.Invoke();

    static Node Fact(string icon, Label value) => Ui.Row(Ui.Icon(icon, 24), value.Aligned(Anchor.Left).Grow()).Gap(4).Height(24);

    void ShowProduct(FactoryProductDef product)
    {
        title.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(product.GoodsId).StrName;
        yield.Text = GoodsConverter.IsCurrency(product.ResGoodsId) ? "" : $"×{product.CountMax}";

        // What turns into other goods, as a bundle or a chest does, is never held.
        text.Node.Parent!.Active = product.ResGoodsId == product.GoodsId;
        time.Text = DescMakeMaterial.TimeOf(product);
        level.Text = BBCodeConverter.ReplaceText(FromLevel, $"{product.LevelLimit}");
        recipe.Show(product.GoodsId);
    }

    void OnClicked()
    {
        // With a box open, the release only ends the hold that opened it.
        if (UIWidgetManager.Existing is not { Running: true })
            onClick?.Invoke(GoodsId);
    }
}
