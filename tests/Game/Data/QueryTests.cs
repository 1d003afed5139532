/*
 * Exercises the query controllers and services that combine table rows with a time, a level or
 * what the player holds. Tests that need only tables start a Stage; those that need player records
 * build a PlayerApp over the real tables and push records into it before asking. Either way the
 * queries come from the shared FileManager, so they answer from the tables loaded last. Many
 * expected values sit on the edge of a band, a day or a count, because the controllers differ in
 * whether they include that edge.
 */
using Common.Formulas;
using Game.Data;
using Game.Data.Guilds;
using Game.Data.Queries;
using Game.Data.Queries.Decorations;
using Game.Data.Queries.Exhibitions;
using Game.Data.Queries.Guilds;
using Game.Data.Queries.Merge;
using Game.Data.Queries.Products;
using Game.Data.Queries.Restaurant;
using Game.Data.Queries.Settings;
using Game.Data.Queries.Skills;
using Game.Data.Queries.Species;
using Game.Data.Queries.TownObjects;
using Game.Fish.Exhibition;
using Game.User.Inventory;
using Game.User.Town;
using static Game.Data.Queries.DataControllerManager;

namespace Game.Tests.Data;

public sealed class QueryTests
{
    const int Fish = 300000001;
    const int Bread = 703000001;

    static T Controller<T>() where T : IDataController => FileManager.Instance.GetDataController<T>();

    /// <summary>
    /// With no experience a rank of 3 adds nothing to the base of 500. The pair 171 and 172 marks a
    /// rounding edge, where one more point of experience raises the price by one.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 500)]
    [InlineData(171, 0, 501)]
    [InlineData(172, 0, 502)]
    [InlineData(343, 10, 504)]
    [InlineData(1717, 2, 512)]
    public void A_fish_sells_for_more_with_experience_and_rank(int exp, int rank, int price) =>
        Assert.Equal(price, FishFormulas.Price(500, exp, rank));

    /// <summary>
    /// The last row wins: 3 goods at 150 percent are 4.5, which becomes 5, while the earlier 120
    /// percent would give 4. Time takes 80 percent of 3601, which is 2880.8 and becomes 2881. The
    /// other three rows miss on star, product or fish and return the value unchanged; a skill of
    /// star 1 does not carry over to star 2.
    /// </summary>
    [Theory]
    [InlineData(Fish, Bread, 1, SkillKind.Goods, 3, 5)]
    [InlineData(Fish, Bread, 1, SkillKind.Time, 3601, 2881)]
    [InlineData(Fish, Bread, 2, SkillKind.Goods, 3, 3)]
    [InlineData(Fish, Bread + 1, 1, SkillKind.Goods, 3, 3)]
    [InlineData(Fish + 1, Bread, 1, SkillKind.Goods, 3, 3)]
    public void The_last_matching_production_skill_applies(int fish, int product, int star, int kind, int value, int expected)
    {
        using var stage = TestTables.Blank()
            .With(
                "fish_production_skill", Skill(SkillKind.Goods, 120), Skill(SkillKind.Goods, 150), Skill(SkillKind.Time, 80))
            .Start();
        var skills = Controller<FishProductionSkillController>();

        Assert.Equal(expected, skills.GetExtra(fish, product, star, value, kind));
        // Comparing with the input works as a test for a match only because each matching case
        // here really changes its value.
        Assert.Equal(expected != value, skills.HasSkill(fish, star, product, kind));

        static object Skill(int skill_id, int skill_value) =>
            new { goods_id = Fish, star = 1, skill_param = Bread, skill_id, skill_value };
    }

    /// <summary>
    /// The time left runs to the start of the end day, and the clock stands at noon. On day 2 the
    /// window 0 to 3 has (3 - 2) * 24 - 12 = 12 hours left; on day 5 the window 5 to 7 has (7 - 5)
    /// * 24 - 12 = 36. On day 3 Find still returns the window although Active is already false, so
    /// finding a window does not mean that it is open.
    /// </summary>
    [Theory]
    [InlineData(2, true, 2, 12)]
    [InlineData(3, false, 2, 0)]
    [InlineData(4, false, null, 0)]
    [InlineData(5, true, 1, 36)]
    public void A_deal_package_is_over_on_its_end_day_and_has_no_time_left_outside_its_windows(
        int day, bool active, int? window, int hoursLeft)
    {
        using var stage = TestTables.Blank().At("2027-03-10 12:00:00").With(
            "deal_package_schedule_def",
            new { id = 1, package_id = 9, order_id = 2, start_days = 5, end_days = 7 },
            new { id = 2, package_id = 9, order_id = 1, start_days = 0, end_days = 3 }).Start();
        var packages = Controller<DealPackageScheduleController>();

        Assert.Equal((active, window), (packages.Active(9, day), packages.Find(9, day)?.Id));
        Assert.Equal(hoursLeft * 3600, packages.GetRemainingSeconds(9, day));
        // A package without any rows is simply inactive.
        Assert.False(packages.Active(8, day));
    }

    [Fact]
    public void An_agent_without_an_open_maintenance_window_gets_one_that_has_passed()
    {
        using var stage = TestTables.Blank().At("2027-03-10 12:00:00").With(
            "maintenance_schedule_def",
            new { id = 1, type = 1, agent = "us", start_date = "2027-03-01 0:00:00", end_date = "2027-03-02 0:00:00" },
            new { id = 2, type = 1, agent = "us", start_date = "2027-03-01 0:00:00", end_date = "2027-03-10 12:01:00" }).Start();
        var maintenance = Controller<MaintenanceScheduleController>();

        // The first window has already ended and must be passed over; the second ends in one
        // minute. The range leaves room for the clock to move on by a second during the test.
        Assert.InRange(maintenance.GeMaintenanceTimeLeft("us", MaintenanceScheduleController.Normal), 59, 60);
        // No row exists for this agent, so the query logs an error and returns a negative number
        // instead of throwing. Callers can treat that like a window that is over.
        stage.ExpectError("No schedule covers this time", () => Assert.True(maintenance.GeMaintenanceTimeLeft("jp", 1) < 0));
    }

    [Fact]
    public void Guild_bands_differ_in_whether_they_include_their_end()
    {
        using var stage = TestTables.Blank()
            .With(
                "guild_def",
                new { id = 1, min_level = 1, max_level = 5, goods_id = 913000001 },
                new { id = 2, min_level = 5, max_level = 10, goods_id = 913000002 })
            .With(
                "guild_level_def",
                new { level = 1, max_exp = 100, capacity = 10 },
                new { level = 2, min_exp = 100, max_exp = 300, capacity = 20 })
            .Start();
        var boats = Controller<GuildController>();
        var levels = FileManager.Instance.Get<GuildLevelDefObject>();

        // Level 5 is the end of the first band and the start of the second, and the second wins,
        // so a boat band leaves out its end.
        Assert.Equal(913000002, boats.ConvertToHostBoatId(913000001, 5));
        // A boat id that begins with 912 comes back unchanged, even at level 10, which no band
        // holds.
        Assert.Equal(912000001, boats.ConvertToHostBoatId(912000001, 10));
        // Level 10 is the end of the last band and so lies outside it; the lookup throws rather
        // than falling back to the highest boat.
        Assert.Throws<ArgumentNullException>(() => boats.FindByLevel(10));
        // Experience bands do include their end: 100 is still level 1 although level 2 starts
        // there too. Experience beyond the last band gives the last level.
        Assert.Equal((1, 2), (levels.Get(100).Level, levels.Get(999).Level));
        // A guild is full once its size equals the capacity. Level 0 has no row and is judged by
        // the 10 places of level 1; level 12 lies past the table and is judged by the 20 places of
        // level 2, so 19 members still leave room.
        Assert.True(Controller<GuildLevelDefController>().IsFull(level: 0, size: 10));
        Assert.False(Controller<GuildLevelDefController>().IsFull(level: 12, size: 19));
    }

    [Fact]
    public void Each_merge_mode_has_its_own_energy_and_levels_include_both_ends()
    {
        // The row of mode 2 comes first, so a controller that took rows by position instead of by
        // game_mode would return the wrong interval.
        using var stage = TestTables.Blank()
            .With(
                "def_merge_puzzle",
                new { id = 1, game_mode = 2, energy_recovery_interval = 5 },
                new { id = 2, game_mode = 1, energy_recovery_interval = 1 })
            .With("def_merge_puzzle_player_level", new { id = 1, max_exp = 100 }, new { id = 2, min_exp = 100, max_exp = 200 })
            .Start();

        // The table holds minutes and the controllers answer in seconds: 1 becomes 60 and 5
        // becomes 300.
        Assert.Equal([60, 300], new[] { EController.MergePuzzleController1, EController.MergePuzzleController2 }
            .Select(key => FileManager.Instance.GetDataController<IEnergyControllerBase>(key).GetEnergyRecoveryInterval()));
        // At 100 both levels match and the lower one is taken. Values below the first band or
        // above the last give 0, not the nearest level.
        Assert.Equal([0, 1, 2, 0], new[] { -1, 100, 200, 201 }.Select(Controller<MergePuzzlePlayerLevelController>().FindLevel));
    }

    [Fact]
    public void A_set_bonus_lists_only_the_values_above_zero()
    {
        using var stage = TestTables.Blank().With(
            "def_deco_bonus_desc",
            new { id = 1, train_deal_desc_en = "Train /@/", exhibition_desc_en = "Show /@/", fish_show_desc_en = "Fish /@/" })
            .Start();

        // Fractions are shown as percentages, while the 3 is shown as it stands. As floats, 53/100
        // and 59/100 lie slightly below their decimal values, so cutting off after multiplying by
        // 100 would show 52 and 58; the result has to be rounded. The 0 and the -.1 produce no
        // line at all.
        Assert.Equal(
            "Train 53\nShow 3\nFish 59", Controller<DecoBonusDescController>().GetDesc(53 / 100f, 0, 3, -.1f, 59 / 100f));
    }

    /// <summary>
    /// One member is placed and the other is only in the archive. An archive record with a count of
    /// 0 does not count as stored.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_set_is_complete_when_each_member_is_placed_or_stored(int stored, bool complete)
    {
        using var app = new PlayerApp(TestTables.Real().With(
            "def_deco_bonus_mat",
            new { id = 1, group_id = 1, goods_id = 801000001 },
            new { id = 2, group_id = 1, goods_id = 801000002 }));
        app.Push<PlayerDecoRecord>($"id=2001 nd={PlayerApp.NinId} gid=801000001 r=1 c=1 lid=0 d1=0");
        app.Push<PlayerDecoArchiveRecord>($"id=1 nd={PlayerApp.NinId} gid=801000002 c={stored}");
        var placed = app.Player.GetController<PlayerDecoController>();
        var archive = app.Player.GetController<PlayerDecoArchiveController>();

        Assert.Equal(complete, Controller<DecoBonusMatController>().IsCompleted(1, placed, archive));
        // Group 2 has no members, and that must read as incomplete, although a plain "all members
        // present" check would be true for an empty set.
        Assert.False(Controller<DecoBonusMatController>().IsCompleted(2, placed, archive));
    }

    /// <summary>
    /// Bread is needed three times, so 2 fails and exactly 3 is enough. The other material is in
    /// surplus, which must not make up for the missing Bread.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void An_order_is_ready_when_every_material_is_held(int held, bool ready)
    {
        using var app = new PlayerApp(TestTables.Real().With(
            "order_table_material_def",
            new { order_id = 1, goods_id = 700000001, goods_count = 1 },
            new { order_id = 1, goods_id = Bread, goods_count = 3 }));
        var goods = app.Push<PlayerGoodsRecord>("id=1 gid=700000001 c=5", $"id=2 gid={Bread} c={held}");

        Assert.Equal(ready, Controller<OrderTableMaterialController>().Completed(goods, 1));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_exhibition_dots_follow_the_goods_and_pass_over_what_has_no_rows(int held, bool makeable)
    {
        // Both products belong to subject 2, but only product 21 has a material row; 20 has none,
        // and subject 1 has no products.
        using var app = new PlayerApp(TestTables.Real()
            .With("exhibition_product_def", Product(20), Product(21))
            .With("exhibition_material_def", new { product_id = 21, goods_id = Bread, count_value = 3 }));
        app.Push<PlayerExhibitionRecord>("id=1 nd=7 d0=1 d1=0 d2=0 t=0", "id=2 nd=7 d0=2 d1=0 d2=0 t=0");
        app.Push<PlayerGoodsRecord>($"id=1 gid={Bread} c={held}");
        var (exhibitions, bank) = (FileManager.Instance.GetManager<ExhibitionManager>(), app.Player.GetPlayerBank());
        List<bool> answers = [];

        exhibitions.Update(bank, answers.Add);
        exhibitions.UpdateBySubjectId(bank, 1, answers.Add);
        exhibitions.UpdateBySubjectId(bank, 2, answers.Add);
        exhibitions.UpdateByProductId(bank, 20, answers.Add);
        exhibitions.UpdateByProductId(bank, 21, answers.Add);

        // The five answers follow the five calls, one per call. Product 20 asks for nothing and
        // still counts as not makeable, and it does not stop subject 2 or the overall dot from
        // following product 21.
        Assert.Equal([makeable, false, makeable, false, makeable], answers);

        static object Product(int id) => new { id, subject_id = 2, release_flag = 1 };
    }

    [Fact]
    public void Attack_grows_with_level_and_star()
    {
        using var app = new PlayerApp(TestTables.Real()
            .With("compass_hero_def", new { goods_id = Fish, dps_value = 100 })
            .With("compass_rank_star_def", new { rank_id = 1, star = 2, factor_value = 150 }));
        // The factor row is entered for rank 1 and star 2, the same pair that the query passes,
        // and the player's decoration bonus goes in as a service.
        var bonus = app.Player.GetService<PlayerDecoBonusService>();

        Assert.Equal(375, Controller<FishDataController>().GetAtk(Fish, level: 30, star: 2, rank: 1, bonus));
    }

    [Fact]
    public void Dishes_keep_file_order_within_a_place_and_research_needs_each_ingredient_once()
    {
        using var stage = TestTables.Real()
            .With("def_floating_restaurant", Dish(1, order_id: 2), Dish(2, order_id: 1), Dish(3, order_id: 1))
            .With(
                "def_floating_restaurant_required",
                new { id = 1, goods_id = Bread, count_value = 9 },
                new { id = 2, goods_id = 700000001 })
            .Start();
        var restaurant = FileManager.Instance.GetManager<FloatingRestaurantService>();

        // Dishes 2 and 3 share order 1 and keep their row order; dish 1 has order 2 and comes last
        // although it is first in the file.
        Assert.Equal([2, 3, 1], restaurant.GetByStoreId(1).Select(dish => dish.Id));
        // Only the presence of each required ingredient matters: the order, the extra 5 and the
        // stored count of 9 are ignored. Bread given twice does not stand in for the missing
        // second ingredient.
        Assert.True(restaurant.IsResearchSuccess(0, [700000001, 5, Bread]));
        Assert.False(restaurant.IsResearchSuccess(0, [Bread, Bread]));

        static object Dish(int id, int order_id) => new { id, order_id, store_id = 1, release_flag = 1 };
    }
}
