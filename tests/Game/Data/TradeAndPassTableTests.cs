/*
 * Checks the trade, pass and world tour tables where mistakes are easiest: at the ends of ranges,
 * past the last tier, and on repeated keys or oversized numbers. The first three tests start a
 * stage and put questions to a data controller or the pass service. The others are mostly about
 * loading: ReadAll followed by Start must throw InvalidDataException, often with a message that
 * names the table, the row and the column.
 */
using Game.Data;
using Game.Data.Queries.BattlePass;
using Game.Data.Queries.Exchange;
using Game.Data.Queries.Trains;
using Game.Data.WorldTravel;

namespace Game.Tests.Data;

public sealed class TradeAndPassTableTests
{
    static FileManager Files => FileManager.Instance;

    [Fact]
    public void A_train_is_priced_by_the_band_that_holds_the_level()
    {
        // The bands meet at 20, which belongs to the second: level_min is included and level_max
        // is not. So level 19 costs 5, level 20 costs 8, and level 40 lies in no band and throws.
        using var stage = TestTables.Blank()
            .With("train_deal_def",
                new { id = 1, train_id = 1, level_min = 1, level_max = 20, call_back_price = 5 },
                new { id = 2, train_id = 1, level_min = 20, level_max = 40, call_back_price = 8, display_level = 30 })
            .With("train_deal_hero_bonus", new { rank_id = 2, star = 3, bonus_percent = 150 })
            .Start();
        var trains = Files.GetDataController<TrainDealController>();

        Assert.Equal((5, 8), (trains.CallBackPrice(1, 19), trains.CallBackPrice(1, 20)));
        // Level 29 is inside the second band but below its display_level of 30, so the train has a
        // price and is still not active.
        Assert.Equal((false, true), (trains.Active(1, 29), trains.Active(1, 30)));
        Assert.Throws<ArgumentException>(() => trains.Find(1, 40));
        // The stored percentage includes the base of 100, so 150 is a bonus of 50.
        Assert.Equal(50, Files.GetDataController<TrainDealHeroBonusController>().GetBonusPercentInt(2, 3));
    }

    [Fact]
    public void A_ship_can_be_sealed_at_both_ends_of_its_range()
    {
        using var stage = TestTables.Blank()
            .With("def_trading_exchange", new { id = 1, trading_exchange_id = 2, min_value = 100, max_value = 200 })
            .Start();
        var exchanges = Files.GetDataController<TradingExchangeController>();
        int[] scores = [99, 100, 200, 201];

        // Unlike the train bands, this range includes its upper end: 200 passes and 201 does not.
        Assert.Equal([100, 200], scores.Where(score => exchanges.CanSealing(2, score)));
    }

    [Fact]
    public void A_pass_needs_the_sum_of_its_tiers_and_ends_at_the_last()
    {
        // The slot of pass 2 carries 999 so that a query which forgets to filter by pass shows up
        // in the results.
        using var stage = TestTables.Blank()
            .With("def_battle_pass_slot",
                new { id = 1, pass_id = 1, slot_id = 1, required_count = 100, max_exp = 100 },
                new { id = 2, pass_id = 1, slot_id = 2, required_count = 150, max_exp = 250 },
                new { id = 3, pass_id = 2, slot_id = 9, required_count = 999, max_exp = 999 })
            .Start();
        var pass = Files.GetManager<BattlePassService>();

        // The 250 is the sum of the two required counts, 100 + 150, and also the max_exp of the
        // last tier.
        Assert.Equal((2, 250), (pass.GetTierSize(1), pass.GetMaxXp(1)));
        // Slot 9 exists only in pass 2. Asked for in pass 1, its experience is that of the last
        // tier, 250, while its required count is 0.
        Assert.Equal((100, 250), (pass.GetMaxExpBySlotId(1, 1), pass.GetMaxExpBySlotId(1, 9)));
        Assert.Equal(0, Files.GetDataController<BattlePassSlotController>().GetRequiredCount(1, 9));
    }

    [Fact]
    public void Only_the_world_tour_wraps_an_integer_that_is_too_large()
    {
        // The id is 2 to the power of 32, plus 1, so it does not fit into 32 bits; cut down to
        // them it becomes 1.
        const string Rows = """[{"id":4294967297,"attachment":1,"goods_id":900000001,"count_value":1}]""";
        Assert.Throws<InvalidDataException>(() => TestTables.Blank().WithFile("train_deal_daily_reward.json", Rows).ReadAll().Start());

        // The same rows load here, and the row is found under the wrapped key 1.
        using var stage = TestTables.Blank().WithFile("def_world_travel_daily_reward.json", Rows).Start();
        Assert.True(Files.Get<WorldTravelDailyRewardObject>().ContainsKey(1));
    }

    [Theory]
    [InlineData("def_trading_exchange")]
    [InlineData("def_trading_exchange_mat")]
    [InlineData("def_trading_exchange_mat_points")]
    [InlineData("def_battle_pass_slot_attachment")]
    [InlineData("def_world_travel_map")]
    [InlineData("train_deal_hero_bonus")]
    [InlineData("def_world_travel_daily_reward_conditional")]
    [InlineData("deal_package_hero_schedule_def")]
    [InlineData("def_newbie_event_completion")]
    [InlineData("compass_hero_weapon")]
    [InlineData("def_drama_hero_storyboard")]
    [InlineData("event_spin_reward")]
    public void Two_rows_that_differ_only_in_their_id_stop_the_load(string table)
    {
        // Only the ids differ and the other columns are left alike, so the failure shows that the
        // id is not what makes a row unique in these tables.
        var failure = Assert.Throws<InvalidDataException>(
            () => TestTables.Blank().With(table, new { id = 1 }, new { id = 2 }).ReadAll().Start());

        // The loose middle part leaves room for keys made of several columns, which are joined by
        // "and" in the message.
        Assert.Matches($@"^{table}, row 2, column [a-z_]+.*: the key .+ is repeated$", failure.Message);
    }

    /// <summary>
    /// In the first case the repeat is not next to its twin: row 3 clashes with row 1 and is the
    /// one reported. In the second the key is a pair, so both columns and both values are named.
    /// </summary>
    [Theory]
    [InlineData(
        "def_trading_exchange",
        "def_trading_exchange, row 3, column trading_exchange_id: the key 7 is repeated",
        """[{"id":1,"trading_exchange_id":7},{"id":2,"trading_exchange_id":8},{"id":3,"trading_exchange_id":7}]""")]
    [InlineData(
        "def_drama_hero_storyboard",
        "def_drama_hero_storyboard, row 2, column hero_goods_id and card_id: the key (300000001, 4) is repeated",
        """[{"id":1,"hero_goods_id":300000001,"card_id":4},{"id":2,"hero_goods_id":300000001,"card_id":4}]""")]
    public void A_key_repeated_across_rows_names_the_table_the_row_and_the_column(string table, string expected, string rows)
    {
        // The JSON text is turned into one dictionary per row, the form With can take. Naming the
        // reflection resolver keeps this working where reflection-based JSON is switched off by
        // default.
        var completed = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, object>[]>(
            rows, new System.Text.Json.JsonSerializerOptions { TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver() })!;
        var failure = Assert.Throws<InvalidDataException>(() => TestTables.Blank().With(table, completed).ReadAll().Start());

        Assert.Equal(expected, failure.Message);
    }
}
