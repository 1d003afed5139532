/*
 * Builds one cell of the warehouse's goods list and keeps it in step with its view model. Build
 * makes the nodes; OnInitialize ties the model's goods id, count and active flag to the picture,
 * labels and button. A click hands the current goods id to the model's OnClick, while a press and
 * its release go to the description widget.
 */
using Engine.Binding;
using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Descriptions;

namespace Game.Town.Warehouse;

/// <summary>The picture, name and count of one kind of goods. Holding it describes the goods.</summary>
public sealed class StoreHouseSlotView : View<StoreHouseSlotViewModel>, IPressHandler
{
    const int NoCell = -1;

    readonly Image image = Ui.Image().Named("Icon");
    readonly Label txtCount = Ui.Label("", TextStyle.Outlined).Named("Count").Aligned(Anchor.BottomRight);
    readonly Label txtName = Ui.Label("", TextStyle.Small with { Size = 16 }).Named("Name");

    public required UIWidgetDescEntity description { get; init; }

    Button button => Node.Get<Button>();

    public static Node Build()
    {
        var info = UIWidgetInfoButton.Build();
        var slot = new StoreHouseSlotView { description = new() { info = info } };
        var body = Ui.Column(Ui.Stack(slot.image, slot.txtCount).Height(84), slot.txtName.Grow()).Gap(0).Pad(8);
        return Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), body, info)).Named(StoreHouseHandler.Path)
            .With(slot, slot.description);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (button.Interactable)
            description.PressDown(Model.GoodsId.Value, Canvas.ToScreen(Node), Model.Count.Value, NoCell);
    }

    /// <summary>
    /// Passed on without checking the button, so a press begun on an active slot still ends if the
    /// slot turned inactive meanwhile.
    /// </summary>
    public void OnRelease(PointerEvent pointer) => description.PressUp();

    protected override void OnInitialize()
    {
        Bind(model => model.GoodsId, ShowGoods);
        Bind(model => model.Count, count => txtCount.Text = $"{count}");
        Bind(model => model.Active, active => button.Interactable = active);
        button.Clicked = () => Model.OnClick?.Invoke(Model.GoodsId.Value);
    }

    void ShowGoods(int goodsId)
    {
        image.Sprite = IconRepository.Instance.GetSprite(goodsId);
        // A goods id without a row in the table gives an empty name instead of throwing.
        txtName.Text = FileManager.Instance.Get<GoodsDefObject>().Dict.GetValueOrDefault(goodsId)?.StrName ?? "";
        description.BindInfo(goodsId);
    }
}
