/*
 * Draws the selected building's card and keeps it in step with its view model. Build lays out the
 * nodes and gives the repository one picture maker per goods id, OnInitialize ties the model's
 * values to the labels and the holder, and OnUpdate has the model recount its time each frame. A
 * new selection replaces the old picture, because Place empties the holder before it fills it.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Fish.BuildingCenter;

/// <summary>The selected building's card: its model on a stand, its name, whether it works and for how long yet.</summary>
public sealed class BuildingCenterFactoryView : View<BuildingCenterFactoryViewModel>
{
    public required Node dummy { get; init; }
    public required Label buildName { get; init; }
    public required Label timer { get; init; }
    public required Label status { get; init; }
    public required SceneObjectsRepository repository { get; init; }

    /// <param name="models">The goods ids whose models the card may show.</param>
    public static BuildingCenterFactoryView Build(IEnumerable<int> models)
    {
        var holder = Ui.Stack().Named("Model").Size(220, 170);
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var state = Ui.Label("", TextStyle.Strong).Named("Status");
        var clock = Ui.Label("", TextStyle.Strong).Named("Timer");
        var stand = Ui.Stack(Ui.Shape(new ShapeStyle(Theme.Sea.Lighter(.55f), 99)).Size(240, 60).At(Anchor.Bottom, 0, 6), holder)
            .Height(180);
        var facts = Ui.Row(Ui.Icon("ui/work", 28), state, Ui.Spacer(), Ui.Icon("ui/clock", 28), clock).Gap(6).On(Theme.Well).Pad(12, 6);
        var node = Ui.Column(name, stand, facts).Gap(6).Named("Card");
        var repository = node.Add(new SceneObjectsRepository());
        // Only a maker is stored under "category/goodsId"; the picture itself is built when the
        // maker is called.
        foreach (var goodsId in models)
            repository[$"{GoodsConverter.ConvertToCategoryId(goodsId)}/{goodsId}"] = () => ModelOf(goodsId);
        return node.Add(new BuildingCenterFactoryView { dummy = holder, buildName = name, timer = clock, status = state, repository = repository });
    }

    /// <summary>
    /// Makes a fresh node on each call, so the card can destroy what it shows and ask for the same
    /// goods id again.
    /// </summary>
    static Node ModelOf(int goodsId)
    {
        var picture = Ui.Image().Named($"{goodsId}").Size(200, 160);
        picture.Sprite = IconRepository.Instance.GetSprite(goodsId);
        return picture.Node;
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Attach, Place);
        // Only a write of true empties the holder; false is ignored.
        Bind(model => model.Detach, detach =>
        {
            if (detach)
                Empty();
        });
        Bind(model => model.Timer, text => timer.Text = text);
        Bind(model => model.Status, text => status.Text = text);
        Bind(model => model.BuildingName, text => buildName.Text = text);
    }

    protected override void OnUpdate()
    {
        // The model is handed over from outside, so frames before that have nothing to count.
        if (HasModel)
            Model.UpdateTime();
    }

    void Place(int goodsId)
    {
        Empty();
        var model = repository.CloneByGoodsId(goodsId);
        model.SetParent(dummy);
        (model.LocalPosition, model.Scale) = (Vector3.Zero, Vector2.One);
    }

    void Empty()
    {
        // Walks a copy, since destroying a child may change the list of children underway.
        foreach (var child in dummy.Children.ToList())
            child.Destroy();
    }
}
