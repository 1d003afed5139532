/*
 * Gathers the theme cards in DoAwake, then gives each its progress and callback in DoStart, which
 * finds an empty list if it is called first.
 */
using Game.Data.Store;
using Game.User.Town;

namespace Game.Town.Store.Themes;

/// <summary>Starts the theme cards that stand under one node.</summary>
public sealed class BuildingHyperLinkController(Node content)
{
    List<BuildingHyperLink> buildingHyperLinks = [];

    public Action<BuildingStore.EArea, int>? onUpdate { get; set; }

    public void DoAwake() => buildingHyperLinks = content.FindAllBelow<BuildingHyperLink>(includeInactive: true);

    public void DoStart()
    {
        var progress = new PlayerBuildingProgressService(
            Player.Instance.GetController<PlayerDecoController>(),
            Player.Instance.GetController<PlayerDecoArchiveController>(),
            FileManager.Instance.Get<StoreDefObject>());
        foreach (var link in buildingHyperLinks)
        {
            link.SetProgressService(progress);
            // Reads onUpdate only when a card jumps, so it may be set or replaced after DoStart.
            link.onUpdate = (area, id) => onUpdate?.Invoke(area, id);
        }
    }
}
