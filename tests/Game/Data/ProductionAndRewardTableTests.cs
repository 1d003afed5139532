/*
 * Pins down how single tables turn rows into keyed, grouped and typed data, and where they refuse
 * to. The tests write a few rows over blank tables, start a stage and read the table objects from
 * the shared FileManager; a numeric column that a row leaves out reads as 0. They cover lookups
 * with their distinct exceptions, duplicate keys that abort the load, flag columns that each table
 * reads by its own rule, and row order together with column names that differ from the property
 * names.
 */
using Game.Data;
using Game.Data.Arena;
using Game.Data.BattlePass;
using Game.Data.Drama;
using Game.Data.Exchange;
using Game.Data.Factories;
using Game.Data.Newbie;
using Game.Data.Tasks;
using Game.Data.Trains;
using Game.Data.WorldTravel;

namespace Game.Tests.Data;

/// <summary>The lookups and flags of the factory, task, story, arena, pass, tour, train and exchange tables.</summary>
public sealed class ProductionAndRewardTableTests
{
    /// <summary>
    /// The leading three digits are the category that the lookups take: 701000001 belongs to 701
    /// and 702000001 to 702.
    /// </summary>
    const int Bread = 701000001, Jam = 701000002, Cake = 701000003, Pie = 702000001;

    static FileManager Files => FileManager.Instance;

    [Fact]
    public void Factory_products_list_by_order_and_each_miss_has_its_own_error()
    {
        using var stage = TestTables.Blank()
            .With("factory_product_def",
                new { goods_id = Bread, order_id = 3, timer = 60 },
                new { goods_id = Jam, order_id = 1 },
                new { goods_id = Cake, order_id = 3 },
                new { goods_id = Pie, order_id = 1 })
            .With("factory_item_def",
                new { id = 1, goods_id = Bread, material_id = Jam, count_value = 2 },
                new { id = 2, goods_id = Bread, material_id = Cake },
                new { id = 1, goods_id = Jam, material_id = Cake })
            .Start();
        var products = Files.Get<FactoryProductDefObject>();
        var recipes = Files.Get<FactoryItemDefObject>();

        // Jam has order 1 and comes first. Bread and Cake share order 3, so they stay in row
        // order, and Pie is left out because it belongs to 702.
        Assert.Equal([Jam, Bread, Cake], products.GetListByCategory(701).Select(product => product.GoodsId));
        // Each call builds a new list, so a caller that changes its list does not disturb the next
        // caller.
        Assert.NotSame(products.GetListByCategory(701), products.GetListByCategory(701));
        Assert.Throws<KeyNotFoundException>(() => products.GetListByCategory(703));

        // The clone can be changed freely, while GetById hands out the loaded row, whose timer
        // must still be 60 afterwards.
        var copy = products.GetCloneById(Bread);
        copy.Timer = 5;
        Assert.Equal(60, products.GetById(Bread).Timer);

        var missing = Assert.Throws<ArgumentOutOfRangeException>(() => products.GetById(9));
        // The runtime appends the parameter name in brackets to the message, so the text is cut at
        // the first " (" before it is compared.
        Assert.Equal(("id", "No product for id:9"), (missing.ParamName, missing.Message.Split(" (")[0]));
        Assert.Throws<ArgumentOutOfRangeException>(() => products.GetCloneById(9));
        // Find signals a miss with a different exception type and parameter name than GetById, so
        // a caller that catches one does not catch the other.
        Assert.Equal("goodsId", Assert.Throws<ArgumentNullException>(() => products.Find(9)).ParamName);

        // Recipe ids count within one product: id 1 occurs under Bread and under Jam without a
        // clash.
        Assert.Equal([1, 2], recipes.GetById(Bread).Keys);
        Assert.Equal(Cake, recipes.Find(701, Jam).MaterialId);
        // The category is checked before the product. Category 701 has recipes but none for Cake,
        // so goodsId is blamed; 702 has no recipe at all, so category is blamed even though Pie is
        // a product.
        Assert.Equal("goodsId", Assert.Throws<ArgumentOutOfRangeException>(() => recipes.Find(701, Cake)).ParamName);
        Assert.Equal("category", Assert.Throws<ArgumentOutOfRangeException>(() => recipes.Find(702, Pie)).ParamName);
        // This miss is both logged and thrown, so the throw has to happen inside the
        // expected-error scope.
        stage.ExpectError(
            $"FactoryItemDefObject not found by goodsId {Pie}",
            () => Assert.Throws<KeyNotFoundException>(() => recipes.GetById(Pie)));
    }

    /// <summary>
    /// One pair of rows serves all four tables. The rows agree in id and goods_id and differ only
    /// in def_id, so the clash also shows that def_id does not tell rows apart. The message names
    /// the second row and the column in which the key repeats.
    /// </summary>
    [Theory]
    [InlineData("factory_item_def", "factory_item_def, row 2, column id")]
    [InlineData("factory_product_def", "factory_product_def, row 2, column goods_id")]
    [InlineData("train_deal_material_score_def", "train_deal_material_score_def, row 2, column goods_id")]
    [InlineData("def_newbie_event_task", "def_newbie_event_task, row 2, column id")]
    public void A_second_row_under_one_key_stops_the_load(string table, string expected)
    {
        // Building and starting both sit inside the lambda because the load itself throws, which
        // leaves no stage to dispose of.
        var failure = Assert.Throws<InvalidDataException>(() => TestTables.Blank()
            .With(table, new { id = 4, goods_id = Bread, def_id = 1 }, new { id = 4, goods_id = Bread, def_id = 2 })
            .ReadAll()
            .Start());

        Assert.StartsWith(expected, failure.Message);
    }

    [Fact]
    public void Flags_read_one_way_per_table()
    {
        // Flags 0, 1 and 2 become rows 1, 2 and 3. Through flag % 2 the rows with flags 0 and 2
        // share hero 300000001, so they would collide on the hero key if they were not dropped
        // first. The wide dates keep each date window open whatever the flag says.
        object[] flagged = [.. new[] { 0, 1, 2 }.Select(flag => new
        {
            id = flag + 1, hero_goods_id = 300000001 + flag % 2, active = flag, release = flag, display_flag = flag,
            start_date = "2020-01-01 0:00:00", end_date = "2099-01-01 0:00:00",
        })];
        using var stage = TestTables.Blank()
            .With("def_newbie_event_record_task", flagged).With("def_drama_hero", flagged)
            .With("def_new_arena_schedule", flagged).With("def_new_arena_leaderboard_reward_rule", flagged)
            .With("train_deal_leaderboard_def", flagged).With("def_world_travel_leaderboard_reward_rule", flagged)
            .With("def_trading_exchange_leaderboard_reward_rule", flagged)
            .Start();

        // Only a stored value above 1 makes a run active.
        Assert.Equal([false, false, true], Files.Get<NewbieEventRecordTaskObject>().Dict.Values.Select(run => run.Active));
        // The unreleased rows of a hero are dropped before the key is taken.
        Assert.Equal([300000002], Files.Get<DramaHeroObject>().Dict.Keys);

        var seasons = Files.Get<NewArenaScheduleObject>().Dict.Values;
        // A season is active only at exactly 1, unlike the newbie runs above. Its flag and its
        // date window are separate answers: the dates are open for all three rows here.
        Assert.Equal([false, true, false], seasons.Select(season => season.Active));
        Assert.All(seasons, season => Assert.True(season.DateSchedule.IsActive()));

        // These three tables turn display_flag into a bool that is true for 1 alone, so a stored 2
        // hides the band just as 0 does.
        Assert.All(
            new[]
            {
                Files.Get<NewArenaLeaderboardRewardRuleObject>().Dict, Files.Get<TrainDealLeaderboard>().Dict,
                Files.Get<WorldTravelLeaderboardRewardObject>().Dict,
            },
            bands => Assert.Equal([false, true, false], bands.Values.Select(band => band.DisplayFlag)));
        // This table keeps the stored number, so 2 stays distinct from 1 and callers must compare
        // it themselves.
        Assert.Equal([0, 1, 2], Files.Get<TradingExchangeLeaderboardRewardRuleObject>().Dict.Values.Select(band => band.DisplayFlag));
    }

    [Fact]
    public void Reward_rows_keep_file_order_and_their_own_column_names()
    {
        // The reward rows are written with id 2 before id 1, so that file order and id order give
        // different answers. The two pass slots share pass_id and slot_id, which is allowed
        // because that table is keyed by id.
        using var stage = TestTables.Blank()
            .With("navigation_task_reward",
                new { id = 2, reward_id = 9, goods_id = Jam }, new { id = 1, reward_id = 9, goods_id = Bread })
            .With("event_task_reward", new { id = 1, reward_id = 3, count_value = 40 }, new { id = 2, reward_id = 3 })
            .With("def_battle_pass_slot",
                new { id = 1, pass_id = 1, slot_id = 1, required_count = 100, required_goods_id = 7 },
                new { id = 2, pass_id = 1, slot_id = 1 })
            .With("def_trading_exchange_leaderboard_attachment", new { id = 1, attachment = 6, count_value = 3 })
            .Start();

        var rewards = Files.Get<NavigationTaskRewardObject>();
        Assert.Equal([Jam, Bread], rewards.GetById(9).Select(reward => reward.GoodsId));
        // A reward id without rows throws; it does not give an empty list.
        Assert.Throws<KeyNotFoundException>(() => rewards.GetById(8));

        // The column is count_value but the property is GoodsCount; the second row leaves the
        // column out and reads as 0.
        Assert.Equal([40, 0], Files.Get<EventTaskRewardObject>().Dict.Values.Select(reward => reward.GoodsCount));
        var tier = Files.Get<BattlePassSlotObject>().Dict[1];
        Assert.Equal((100, 7), (tier.RequiredCountValue, tier.RequiredGoodsId));
        Assert.Equal((6, 3), (Files.Get<TradingExchangeLeaderboardAttachmentObject>().Dict[1].AttachmentId,
            Files.Get<TradingExchangeLeaderboardAttachmentObject>().Dict[1].CountValue));
    }
}
