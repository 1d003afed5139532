namespace Game.Town.Store.Themes;

/// <summary>Copies the theme banners, which wait hidden under one node.</summary>
public sealed class BuildingRepositoryController(Node buildingBanners)
{
    public Node FindAndClone(int id, Node parent)
    {
        var banner = buildingBanners.FindAllBelow<BuildingBannerView>(includeInactive: true).Find(view => view.GetId() == id);
        return (banner ?? throw new ArgumentException("not found", nameof(id))).Node.Copy(parent);
    }
}
