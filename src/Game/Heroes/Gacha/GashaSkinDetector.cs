/*
 * Chooses a capsule's colour from the goods inside and reports their rank, looked up in the fish
 * data or the building data by the kind of goods id.
 */
using Game.Data.Queries.Buildings;
using Game.Data.Queries.Species;

namespace Game.Heroes.Gacha;

/// <summary>The colour of a capsule: gold for the highest rank, green for the next, red for the rest and for few pieces.</summary>
public sealed class GashaSkinDetector(FishDataController fish, BuildObjectController buildings)
{
    const int GoldRank = 3;
    const int GreenRank = 2;
    const int FewPieces = 11;

    /// <summary>
    /// The rank is reported even when it doesn't set the colour: 10 pieces of a rank 3 fish give
    /// red with rank 3, while 11 pieces give gold. Goods that are neither fish nor decoration give
    /// red with rank 1.
    /// </summary>
    public GashaBallViewModel.EGashaSkin GetSkin(GoodsItem item, out int rank)
    {
        rank = 1;
        if (GoodsConverter.IsFish(item.GoodsId))
        {
            rank = fish.GetByGoodsId(item.GoodsId).RankId;
            return item.GoodsCount < FewPieces ? GashaBallViewModel.EGashaSkin.GachaRed : ByRank(rank);
        }

        if (GoodsConverter.IsDeco(item.GoodsId))
        {
            rank = buildings.Get(item.GoodsId).RankId;
            return ByRank(rank);
        }

        return GashaBallViewModel.EGashaSkin.GachaRed;
    }

    static GashaBallViewModel.EGashaSkin ByRank(int rank) => rank switch
    {
        GoldRank => GashaBallViewModel.EGashaSkin.GachaGold,
        GreenRank => GashaBallViewModel.EGashaSkin.GachaGreen,
        _ => GashaBallViewModel.EGashaSkin.GachaRed,
    };
}
