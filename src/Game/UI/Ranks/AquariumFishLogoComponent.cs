/*
 * Builds one hidden ground and one hidden icon for each aquarium id, and shows the pair whose node
 * name equals the chosen id. The rank badge is a separate child, so choosing an aquarium and
 * setting a rank do not affect each other.
 */
using Game.Framework.Repositories;

namespace Game.UI.Ranks;

/// <summary>The emblem of the aquarium that a fish lives in, with the fish's rank.</summary>
public sealed class AquariumFishLogoComponent : Component
{
    /// <summary>The children of both holders are named by goods id.</summary>
    public required Node bg;

    public required Node logo;
    public required FishRankComponent rankComponent;

    public static AquariumFishLogoComponent Build(params int[] aquariumIds)
    {
        var grounds = Ui.Stack(aquariumIds.Select(id => Ui.Shape(Theme.Water).Named($"{id}").Inactive().Node));
        var logos = Ui.Stack(
            aquariumIds.Select(id => IconRepository.Instance.Clone(id, instance: true).Named($"{id}").Inactive())).Pad(8);
        var rank = FishRankComponent.Build().Pin(Anchor.BottomRight, -22, 4);
        return Ui.Stack(grounds, logos, rank).Named("Emblem").Size(Theme.SlotSize)
            .Add(new AquariumFishLogoComponent { bg = grounds, logo = logos, rankComponent = rank });
    }

    /// <summary>
    /// An id that was not given to Build matches no name, which leaves both layers blank.
    /// </summary>
    public void SetGoodsId(int goodsId) => ShowOnly($"{goodsId}");

    public void SetRank(int rank) => rankComponent.SetRank(rank);

    /// <summary>
    /// Build names every child, so null matches none of them; the rank badge stays visible.
    /// </summary>
    public void HideAll() => ShowOnly(null);

    void ShowOnly(string? name)
    {
        foreach (var child in bg.Children.Concat(logo.Children))
            child.Active = child.Name == name;
    }
}
