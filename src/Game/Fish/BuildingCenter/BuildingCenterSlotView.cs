/*
 * Draws one button from its slot model. Build leaves the frame hidden, and the selector switches
 * it through SetSelected, while picture and hero mark follow the model. Clicks are passed to the
 * model's OnClick, which the selector sets.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Fish.BuildingCenter;

/// <summary>A button of the building list: the building's picture, and a mark while a hero works there.</summary>
public sealed class BuildingCenterSlotView : View<BuildingCenterSlotViewModel>
{
    public const string Address = "BtnBuildingCenter";

    public required Image icon { get; init; }
    public required Node tip { get; init; }
    public required Button btn { get; init; }
    public required Node selection { get; init; }

    public static Node Build()
    {
        var icon = Ui.Image().Named("Icon").Size(78);
        var tip = Ui.Shape(Theme.Plate(Tone.Confirm, 99), Ui.Icon("ui/star", 18)).Size(28).Named("Tip").At(Anchor.TopRight, 2, 2);
        var selection = Ui.Shape(Theme.Selection).Float().Named("Selected").Inactive();
        var button = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Card(Tone.Sea)), icon.Node, tip, selection).Size(96));
        return button.Node.Named(Address).Add(new BuildingCenterSlotView { icon = icon, tip = tip, btn = button, selection = selection });
    }

    /// <summary>Frames the building that the card shows.</summary>
    public void SetSelected(bool selected) => selection.Active = selected;

    /// <summary>
    /// The lambda reads Model at the moment of the click, so a slot that has been given another
    /// model calls that one's OnClick.
    /// </summary>
    protected override void OnCreate() => btn.Clicked += () => Model.OnClick();

    protected override void OnInitialize()
    {
        Bind(model => model.Icon, ShowIcon);
        Bind(model => model.Tip, ShowTip);
    }

    /// <summary>
    /// Values written before the model was assigned are drawn here; the bindings take care of later
    /// changes.
    /// </summary>
    protected override void OnModelChanged(BuildingCenterSlotViewModel? previous, BuildingCenterSlotViewModel current)
    {
        ShowIcon(current.Icon.Value);
        ShowTip(current.Tip.Value);
    }

    /// <summary>
    /// An id of 0, the value of a model not yet filled, clears the picture instead of asking the
    /// repository for a sprite.
    /// </summary>
    void ShowIcon(int goodsId) => icon.Sprite = goodsId > 0 ? IconRepository.Instance.GetSprite(goodsId) : null;

    void ShowTip(bool shown) => tip.Active = shown;
}
