/*
 * Checks the rules by which single tables differ from one another: which flags count as released,
 * which repeated rows are kept or refused, how a column is scaled and what a lookup falls back to.
 * Each test begins with TestTables.Blank(), adds its few rows and calls Start, which gives a stage
 * that lasts until the test ends. Tables and managers are read through their shared instances, and
 * only after Start. Tests of bad rows call ReadAll before Start and expect InvalidDataException to
 * come out of Start itself.
 */
using Game.Data;
using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Data.Factories;
using Game.Data.Growth;
using Game.Data.Guilds;
using Game.Data.Restaurant;
using Game.Data.Shop;
using Game.Data.Species;
using Game.Data.Store;
using Game.Data.Texts;
using Game.Data.Tower;
using Game.Data.Exchange;
using Game.Data.TownObjects;
using Game.Data.Arena;
using Game.Data.Unfilled;
using Game.Data.WorldTravel;
using Game.User.Fish;

namespace Game.Tests.Data;

/// <summary>Where single tables depart from the common form.</summary>
public sealed class TableRuleTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the instance that is current after its own Start and
    /// not one kept from an earlier test.
    /// </summary>
    static FileManager Files => FileManager.Instance;

    [Fact]
    public void Each_table_has_its_own_release_test()
    {
        // The id equals the flag, so the ids that survive a table's filter show which flags it
        // accepts. The goods ids run from 700000004 to 700000007, which keeps the four rows in
        // category 700, the one asked for below. Filling both release_flag and persistent lets one
        // set of rows serve five tables.
        object[] flagged =
            [.. new[] { -1, 0, 1, 2 }
                .Select(flag => new { id = flag, goods_id = 700000005 + flag, release_flag = flag, persistent = flag })];
        using var stage = TestTables.Blank()
            .With("goods_def", flagged).With("store_def", flagged).With("def_floating_restaurant", flagged)
            .With("default_build", flagged).With("factory_product_def", flagged).Start();

        // Goods leave out only flag 0, so -1 counts as released. The store takes 1 and 2, the
        // restaurant exactly 1, and the default builds -1 and 0.
        Assert.Equal([-1, 1, 2], Files.Get<GoodsDefObject>().GetGoodsByCategoryId(700).Select(goods => goods.ReleaseFlag));
        Assert.Equal([1, 2], Files.Get<StoreDefObject>().SortByOrderId().Select(item => item.Id));
        Assert.Equal([1], Files.Get<FloatingRestaurantObject>().Dict.Keys);
        Assert.Equal([-1, 0], Files.Get<DefaultBuildObject>().Get().Keys);
        // Factory products are not filtered: the four rows stay in the list, and the flag becomes
        // a bool that is true for 1 but not for 2 or -1.
        Assert.Equal(
            [false, false, true, false],
            Files.Get<FactoryProductDefObject>().GetListByCategory(700).Select(product => product.ReleaseFlag));
    }

    [Fact]
    public void Obstacles_and_cargo_keep_the_first_of_repeated_rows()
    {
        // The two rows of each pair share a key and differ in one value, so the value read back
        // tells which row was kept. Here a repeat must not stop the load.
        using var stage = TestTables.Blank()
            .With("obstacle_def", new { id = 5, size = 1 }, new { id = 5, size = 2 })
            .With("guild_boat_consumable", new { goods_id = 7, coin = 1 }, new { goods_id = 7, coin = 2 }).Start();

        Assert.Equal(1, Assert.Single(Files.Get<ObstacleObject>().Rows).Size);
        Assert.Equal(1, Files.Get<GuildBoatConsumableObject>().Get(7).Coin);
    }

    [Fact]
    public void Repeats_that_the_key_alone_would_allow_fail_the_load()
    {
        // The store ids differ, so the repeat lies in a column that neither row sets. Rows are
        // counted from 1, which makes the second one row 2.
        Assert.StartsWith("shop_store_def, row 2", FailureOf("shop_store_def", new { store_id = 1 }, new { store_id = 2 }));
        // The ids 1 and 2 differ, yet the pair of order 7 and item 12 may occur only once.
        Assert.EndsWith(
            "def_merge_puzzle_order_required : 7, ItemId: 12",
            FailureOf(
                "def_merge_puzzle_order_required",
                new { id = 1, order_id = 7, item_id = 12 },
                new { id = 2, order_id = 7, item_id = 12 }));
        Assert.StartsWith("def_merge_puzzle, row 2, column game_mode", FailureOf("def_merge_puzzle", new { id = 1 }, new { id = 2 }));
        // Neither row sets goods_id, so both hold the same value there and clash although their id
        // and package_id differ.
        Assert.EndsWith(
            "GoodsId is repeated",
            FailureOf("deal_package_hero_schedule_def", new { id = 1, package_id = 1 }, new { id = 2, package_id = 2 }));

        // Start is passed as a method, not called here, so only an exception thrown by Start meets
        // the assertion. One thrown while the tables are being put together would escape it.
        static string FailureOf(string table, params object[] rows) =>
            Assert.Throws<InvalidDataException>(TestTables.Blank().With(table, rows).ReadAll().Start).Message;
    }

    [Theory]
    [InlineData("3, 1,2", "3 1 2")]
    [InlineData("3,,1", "def_world_travel_map_schedule, row 1, column map_sequence: \"\" is not a whole number")]
    [InlineData("3,1,", "def_world_travel_map_schedule, row 1, column map_sequence: \"\" is not a whole number")]
    [InlineData("3,x", "def_world_travel_map_schedule, row 1, column map_sequence: \"x\" is not a whole number")]
    public void A_tour_lists_its_maps_in_order_and_refuses_a_gap(string sequence, string expected)
    {
        // Written as raw JSON so that the sequence reaches the reader exactly as given. The
        // doubled dollar sign keeps single braces literal and fills in only the doubled ones.
        var tables = TestTables.Blank().WithFile(
            "def_world_travel_map_schedule.json",
            $$"""[{"id":1,"start_date":"","end_date":"","default_map_id":0,"map_sequence":"{{sequence}}"}]""");
        // One expected text serves both outcomes: the joined maps if the load succeeds, the whole
        // message if it fails. "3, 1,2" gives 3 1 2, unsorted and with the space ignored, while an
        // empty piece in the middle or at the end is refused. A failed assertion is not an
        // InvalidDataException, so the catch does not hide it.
        try
        {
            using var stage = tables.ReadAll().Start();
            Assert.Equal(expected, string.Join(' ', Files.Get<WorldTravelMapScheduleObject>().Get(1).MapsId));
        }
        catch (InvalidDataException error)
        {
            Assert.Equal(expected, error.Message);
        }
    }

    [Fact]
    public void The_tables_without_files_stay_empty_and_the_arena_screens_can_ask_for_a_week_without_rows()
    {
        using var stage = TestTables.Blank().Start();

        // Find answers null for a week without rows, where Get throws for the same week. Callers
        // that can meet an empty week depend on that difference.
        Assert.Null(Files.Get<ArenaSubjectObject>().Find(weekOfYear: 12));
        Assert.Null(Files.Get<ArenaBattleResultObject>().Find(ArenaBattleResultObject.Win, weekOfYear: 12));
        Assert.Throws<KeyNotFoundException>(() => Files.Get<ArenaSubjectObject>().Get(12));
        Assert.Throws<KeyNotFoundException>(() => Files.Get<ArenaBattleResultObject>().Get(ArenaBattleResultObject.Lose, 12));
        Assert.Throws<KeyNotFoundException>(() => Files.Get<AnnouncementObject>().Get(1));
        Assert.Throws<KeyNotFoundException>(() => Files.Get<AuctionRecordObject>().GetListByScheduleId(1));
        // The text is expected in ParamName, not Message, so code that catches this exception
        // finds the goods id there.
        Assert.Equal(
            "not found by goodsId: 3",
            Assert.Throws<ArgumentNullException>(() => Files.Get<AuctionScheduleObject>().GetById(3)).ParamName);
    }

    [Fact]
    public void An_optional_column_is_not_carried_over_from_the_row_before()
    {
        // The second row leaves limit_level out and must read as 20, not as the 30 of the row just
        // before it.
        using var stage = TestTables.Blank()
            .With("fish_def", new { goods_id = 1, limit_level = 30 }, new { goods_id = 2 }).Start();

        Assert.Equal([30, 20], Files.Get<FishDefObject>().Rows.Select(fish => fish.LimitLevel));
    }

    [Theory]
    [InlineData(0, 1, 0, 1, 0f)]
    [InlineData(99, 1, 99, 1, .99f)]
    [InlineData(100, 2, 100, 2, 0f)]
    [InlineData(175, 2, 175, 2, .5f)]
    [InlineData(300, 3, 450, 3, .25f)]
    [InlineData(450, 3, 450, 3, 1f)]
    [InlineData(9000, 3, 450, 3, 1f)]
    public void Experience_gives_the_level_and_bar_up_to_the_top(int exp, int cappedLevel, int cappedExp, int level, float bar)
    {
        // A band includes its lower end and excludes its upper one: 99 is level 1 and 100 is level
        // 2. The bar is the share of the band covered, so 175 gives (175 - 100) / (250 - 100) =
        // 0.5. Fish and user levels get the same bands, so one expected level checks both.
        object[] bands = [Band(1, 0, 100), Band(2, 100, 250), Band(3, 250, 450)];
        using var stage = TestTables.Blank()
            .With("fish_level_def", bands).With("def_user_level_def", bands).With(
                "game_setting", new { id = 1, max_level = 3 }).Start();
        var growth = GrowthManager.Instance;

        Assert.Equal(level, growth.FindFishLevelByExp(exp).LevelId);
        Assert.Equal(level, growth.FindUserLevelDefByExp(exp).LevelId);
        Assert.Equal(bar, FishManager.Instance.GetExpPercent(new PlayerFishRecordDef { Exp = exp }));
        // This must stay the last check, because the call overwrites exp. The tuple is evaluated
        // from left to right, so its second part reads the changed value. At the maximum level 3
        // the experience becomes the band's end: 300 and 9000 both turn into 450, while 175 at
        // level 2 is left as it is.
        Assert.Equal((cappedLevel, cappedExp), (growth.GetFishLevelDefByExp(ref exp)!.LevelId, exp));

        static object Band(int level_id, int min_value, int max_value) => new { level_id, min_value, max_value };
    }

    [Fact]
    public void A_repeated_purchase_skips_the_first_price_and_stays_on_the_last()
    {
        // The position in this list is the purchase count, and the rows share type_id 3. The
        // closing 0 is a real price and must be returned as such.
        object[] prices = [.. new[] { 5, 10, 20, 40, 0 }.Select(price => new { type_id = 3, count_value = price })];
        using var stage = TestTables.Blank().With("purchase_growing_up", prices).Start();

        // The counts run from -1 to 5 and act as if held between 1 and 4. So -1, 0 and 1 give 10,
        // the 5 at position 0 is never returned, and 4 and 5 both give the last price, 0.
        Assert.Equal(
            [10, 10, 10, 20, 40, 0, 0],
            Enumerable.Range(-1, 7)
                .Select(count => ShareManager.Instance.GetPurchaseDef(PurchaseGrowingUp.Type.Type3, count).CountValue));
    }

    [Theory]
    [InlineData("", 76)]
    [InlineData("Admin", 140)]
    [InlineData("Admin Ann", null)]
    public void Only_an_empty_or_wholly_listed_name_is_refused(string name, int? dialog)
    {
        using var stage = TestTables.Blank().With("word_bank", new { word_en = "Admin" }).Start();

        // The result is the number of the dialog that explains the refusal, or null when the name
        // may be used. "Admin Ann" contains a listed word but is not equal to it, so it passes.
        Assert.Equal(dialog, Files.Get<WordBankObject>().FindRefusal(name));
    }

    [Theory]
    [InlineData(0, new[] { 11, 13 })]
    [InlineData(9, new[] { 22 })]
    public void Box_materials_skip_empty_slots_at_the_nearest_level(int level, int[] materials)
    {
        // Only levels 1 and 2 exist, so level 0 is answered from level 1 and level 9 from level 2.
        // Row 1 has no second material, and the result closes the gap: 11, 13.
        using var stage = TestTables.Blank().With(
            "fish_box_level_def",
            new { goods_id = 1, box_level = 1, m_goods_1 = 11, m_goods_3 = 13 },
            new { goods_id = 1, box_level = 2, m_goods_2 = 22 }).Start();

        Assert.Equal(materials, Files.Get<FishBoxLevelDefObject>().GetList(1, level).Select(item => item.GoodsId));
    }

    [Fact]
    public void A_fish_without_lines_for_its_status_says_any_of_its_general_ones()
    {
        using var stage = TestTables.Blank().With(
            "fish_talk_def",
            new { id = 1, goods_id = 7, status = 4 },
            new { id = 2, goods_id = 7, status = 4 },
            new { id = 3, goods_id = 7, status = 1 }).Start();
        var talk = Files.Get<FishTalkObject>();

        Assert.Equal(3, talk.GetRandomDef(7, 1).Id);
        // Status 2 has no line of its own, so the choice falls to the two rows with status 4; row
        // 3 must not turn up. Thirty draws make it very unlikely that an even choice misses one of
        // the two, about one in 500 million.
        Assert.Equal([1, 2], Enumerable.Range(0, 30).Select(_ => talk.GetRandomDef(7, 2).Id).Distinct().Order());
    }

    [Theory]
    [InlineData("2027-03-10 8:59:59", false, 3601)]
    [InlineData("2027-03-10 9:00:00", true, 3600)]
    [InlineData("2027-03-10 10:00:00", true, 0)]
    [InlineData("2027-03-10 10:00:01", false, -1)]
    public void A_window_includes_both_ends_and_counts_down_in_any_device_zone(string now, bool open, double secondsLeft)
    {
        using var stage = TestTables.Blank().At(now).Start();
        // Five hours behind UTC, so a window wrongly read in device time would be off by 18000
        // seconds and fail both checks.
        stage.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), null, null);
        var window = new DateSchedule("2027-03-10 9:00:00", "2027-03-10 10:00:00");

        // At exactly 10:00:00 the window is still open, and one second later it is shut. The
        // countdown is not held at zero: at 10:00:01 it goes on below it.
        Assert.Equal(open, window.IsActive());

        // The running clock ticks once as it starts.
        Assert.Equal(secondsLeft - 1, window.GetEndSeconds());
    }

    [Theory]
    [InlineData("compass_enemy_def", "speed_value", 1250, 1.25f)]
    [InlineData("compass_hero_weapon", "buff_factor", 150, 1.5f)]
    [InlineData("compass_hero_weapon", "buff_duration", 25, 2.5f)]
    [InlineData("def_trading_exchange_mat", "recommend_factor", 150, 1.5f)]
    [InlineData("def_trading_exchange_mat", "recommend_factor", 99, .99f)]
    [InlineData("def_trading_exchange_mat", "recommend_factor", 0, 0f)]
    public void A_scaled_column_is_a_whole_number_divided(string table, string column, int stored, float expected)
    {
        // A dictionary is used because the column name comes from the test case, which an
        // anonymous type could not take.
        using var stage = TestTables.Blank().With(table, new Dictionary<string, object> { ["id"] = 1, [column] = stored }).Start();

        // The divisor belongs to the column: 1250 / 1000, 150 / 100 and 25 / 10. The case 99
        // giving 0.99 would catch a whole-number division, which yields 0. The arm for buff_factor
        // must stand before the last one, which takes whatever is left.
        float read = table switch
        {
            "compass_enemy_def" => Files.Get<TowerEnemyObject>().Dict[1].SpeedValue,
            "def_trading_exchange_mat" => Files.Get<TradingExchangeMatObject>().Dict[1].RecommendFactor,
            _ when column == "buff_factor" => Files.Get<TowerHeroWeaponObject>().Dict[1].BuffFactor,
            _ => Files.Get<TowerHeroWeaponObject>().Dict[1].BuffDuration,
        };
        Assert.Equal(expected, read);
    }
}
