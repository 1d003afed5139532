using Game.User.Fish;

namespace Game.Heroes.Gallery;

/// <summary>A page of the fish book.</summary>
public sealed class GalleryController : Component
{
    List<GalleryView> views = [];

    public IReadOnlyList<GalleryView> Views => views;

    /// <summary>The advanced form of a fish counts for its normal card too, but not the other way round.</summary>
    public void Scan(PlayerFishController fish)
    {
        foreach (var view in views)
        {
            var goodsId = view.Model.GoodsId;
            view.Model.Show.Value = fish.ContainsByGoodsId(goodsId)
                || fish.ContainsByGoodsId(GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId(goodsId));
        }
    }

    public void Show() => Node.LocalPosition = Vector3.Zero;

    public void Hide() => Node.LocalPosition = Constants.HidePosition;

    protected override void OnCreate() => views = Node.FindAllBelow<GalleryView>(includeInactive: true);
}
