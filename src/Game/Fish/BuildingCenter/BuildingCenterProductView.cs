/*
 * Shows one product in a cell whose texts arrive ready made from the product builder. The builder
 * assigns the model first and writes its values afterwards, so the bindings set up here carry them
 * into the picture and labels.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Fish.BuildingCenter;

/// <summary>A product's cell: its picture, how many one round makes and how long it takes.</summary>
public sealed class BuildingCenterProductView : View<BuildingCenterProductViewModel>
{
    public required Image icon { get; init; }
    public required Label timer { get; init; }
    public required Label count { get; init; }

    public static Node Build()
    {
        var icon = Ui.Image().Named("Icon").Size(64);
        var count = Ui.Label("", TextStyle.Strong).Named("Count");
        var timer = Ui.Label("", TextStyle.Small).Named("Timer");
        var node = Ui.Column(icon.Node, count, Ui.Row(Ui.Icon("ui/clock", 18), timer).Gap(2).Centered())
            .Gap(2).Centered().Pad(8, 6).On(Theme.Card()).Named(BuildingCenterProductHandler.Asset).Width(188);
        return node.Add(new BuildingCenterProductView { icon = icon, timer = timer, count = count });
    }

    /// <summary>
    /// The model notifies on every write, even of an equal value, so each setter call refreshes its
    /// widget. Count and time may contain colour tags, which go to the labels unchanged.
    /// </summary>
    protected override void OnInitialize()
    {
        Bind(model => model.Icon, goodsId => icon.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.Timer, text => timer.Text = text);
        Bind(model => model.Count, text => count.Text = text);
    }
}
