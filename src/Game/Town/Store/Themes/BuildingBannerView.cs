namespace Game.Town.Store.Themes;

/// <summary>Marks the banner of one theme.</summary>
public sealed class BuildingBannerView(int id) : Component
{
    public int GetId() => id;
}
