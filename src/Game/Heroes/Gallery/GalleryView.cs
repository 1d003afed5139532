using Engine.Binding;
using Engine.Figures;
using Game.UI.Ranks;

namespace Game.Heroes.Gallery;

/// <summary>A card of the fish book: the fish's figure in its own colours once owned, a dark shape until then.</summary>
public sealed class GalleryView : View<GalleryViewModel>
{
    static readonly Color Owned = new(1, 1, 1, 1);
    static readonly Color Unknown = new(0, 0, 0, 1);

    Figure? skeleton;

    public required int goodsId { get; init; }

    /// <summary>The card's own colour in the scene, which the code leaves alone.</summary>
    public Color color { get; init; } = Color.White;

    public static Node Build(int goodsId)
    {
        var ground = RankArt.Ground();
        var figure = new Node("Figure").With(new Figure($"figures/fish/{goodsId}", loop: "Swim") { FitsBox = true, Color = Unknown }).Size(130, 96);
        var name = Ui.Label(FileManager.Instance.Get<Game.Data.Catalogue.GoodsDefObject>().GetByGoodsId(goodsId).StrName, TextStyle.Small).Named("Name");
        return Ui.Column(Ui.Stack(ground.Node, figure).Size(150, 120), name.Node).Gap(4).Named($"{goodsId}").Width(160)
            .Add(new GalleryView { goodsId = goodsId }).Node;
    }

    protected override void OnInitialize() => Bind(model => model.Show, shown => skeleton!.Color = shown ? Owned : Unknown);

    protected override void OnCreate()
    {
        skeleton = Node.FindBelow<Figure>(includeInactive: true);
        Model = new GalleryViewModel { GoodsId = goodsId };
        Reveal();
    }
}
