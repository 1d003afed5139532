/*
 * Checks how a capsule's colour and the goods list of a gasha follow from the tables. Both tests
 * read one small set of tables, built afresh for each test case and reached through FileManager.
 * The first asks GashaSkinDetector directly; the second fills a GashSlotViewModel and records the
 * rows it hands to OnCreateSlot.
 */
using Game.Data;
using Game.Data.Gasha;
using Game.Data.Queries.Buildings;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Gasha;
using Game.Data.Queries.Species;
using Game.Heroes.Gacha;
using static Game.Heroes.Gacha.GashaBallViewModel.EGashaSkin;

namespace Game.Tests.Heroes;

public sealed class GachaRuleTests : IDisposable
{
    const int Common = 300000001;
    const int Middling = 304000001;
    const int Rare = 308000001;
    const int Kelp = 700000001;
    const int Statue = 801000001;
    const int Bench = 801000002;

    /// <summary>
    /// Gasha 1 leads through gasha_exchange to gift 1, whose four items make up the list. Kelp is
    /// only in goods_def, neither fish nor building, to show what happens without a rank.
    /// </summary>
    readonly IDisposable stage = TestTables.Blank()
        .With("goods_def", Goods(Common), Goods(Middling), Goods(Rare), Goods(Kelp), Goods(Statue), Goods(Bench))
        .With("fish_def",
            new { goods_id = Common, rank_id = 1, cell = 3 },
            new { goods_id = Middling, rank_id = 2, cell = 20 },
            new { goods_id = Rare, rank_id = 3, cell = 30 })
        .With("build_def", new { goods_id = Statue, rank_id = 5 }, new { goods_id = Bench, rank_id = 0 })
        .With("gasha_def", new { gasha_id = 1 })
        .With("gasha_exchange", new { gasha_id = 1, gift_id = 1, probability = 1 })
        .With("gasha_item_def",
            new { gift_id = 1, goods_id = Bench, count_value = 1, cell = 0, probability = 10 },
            new { gift_id = 1, goods_id = Common, count_value = 2, cell = 0, probability = 10 },
            new { gift_id = 1, goods_id = Statue, count_value = 1, cell = 0, probability = 10 },
            new { gift_id = 1, goods_id = Rare, count_value = 30, cell = 1, probability = 10 })
        .Start();

    /// <summary>
    /// A property rather than a field, so each use asks for the current instance after the tables
    /// have started.
    /// </summary>
    static FileManager Files => FileManager.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Ten pieces of a rank 3 fish stay red and eleven turn gold. A building reports its rank 5 but
    /// stays red, and goods in neither table count as rank 1.
    /// </summary>
    [Theory]
    [InlineData(Rare, 10, GachaRed, 3)]
    [InlineData(Rare, 11, GachaGold, 3)]
    [InlineData(Middling, 11, GachaGreen, 2)]
    [InlineData(Common, 30, GachaRed, 1)]
    [InlineData(Statue, 1, GachaRed, 5)]
    [InlineData(Kelp, 50, GachaRed, 1)]
    public void A_capsule_takes_its_colour_from_the_rank_and_for_fish_only_from_eleven_pieces_on(
        int goodsId, int count, GashaBallViewModel.EGashaSkin skin, int rank)
    {
        var detector = new GashaSkinDetector(Files.GetDataController<FishDataController>(), Files.GetDataController<BuildObjectController>());

        // The tuple is evaluated from left to right, so found is set by GetSkin before it is read.
        Assert.Equal((skin, rank), (detector.GetSkin(new GoodsItem(goodsId, count), out var found), found));
    }

    [Fact]
    public void The_goods_list_puts_the_rarest_fish_first_and_gives_fish_the_first_tag_and_decorations_a_clamped_one()
    {
        var rows = new List<(int GoodsId, int Size, int Rank, int Total)>();
        var model = new GashSlotViewModel(
            "", Files.GetDataController<GoodsController>(), Files.GetDataController<FishDataController>(),
            Files.GetDataController<BuildObjectController>(), Files.GetDataController<GashaScheduleController>(),
            Files.GetManager<GashaService>())
        {
            OnCreateSlot = (item, size, rank, total) => rows.Add((item.GoodsId, size, rank, total)),
        };
        model.Update(Files.Get<GashaDefObject>().Get(1), 1, 1);

        model.OnShowDescription();

        // Size is the count times the cell: Rare uses its item row's cell, 30 x 1, while Common
        // has 0 there and takes the fish's, 2 x 3 = 6. The total is the sum of the four
        // probabilities, 40. Statue's rank 5 gives tag 2 and Bench's rank 0 gives 0.
        Assert.Equal([(Rare, 30, 0, 40), (Common, 6, 0, 40), (Bench, 1, 0, 40), (Statue, 1, 2, 40)], rows);
    }

    static object Goods(int goodsId) => new { goods_id = goodsId, release_flag = 1, str_name_en = $"{goodsId}" };
}
