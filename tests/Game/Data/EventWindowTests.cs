/*
 * Checks when dated content opens and closes, mostly at the seconds around each end. Each test
 * sets the server's time on blank tables, adds rows dated from Opens to Closes, starts a stage and
 * asks the controllers or services. Where the last second matters, AlignServerClocks runs between
 * the start and the first query. Moments feeds the tests that expect the same seconds left from
 * different sources. Air drops add hours of the day to the dates, and the event schedule goes by
 * the device's clock instead.
 */
using Game.Data;
using Game.Data.Gasha;
using Game.Data.Queries.Arena;
using Game.Data.Queries.Events;
using Game.Data.Queries.Exchange;
using Game.Data.Queries.Gasha;
using Game.Data.Queries.Racing;
using Game.Data.Queries.Trains;
using Game.Data.Queries.WorldTravel;
using Game.Framework.Timers;

namespace Game.Tests.Data;

public sealed class EventWindowTests
{
    /// <summary>
    /// The hour has a single digit here, while the moments around it are written with two, so both
    /// spellings have to parse.
    /// </summary>
    const string Opens = "2027-03-10 9:00:00";
    const string Closes = "2027-03-10 12:00:00";

    static FileManager Files => FileManager.Instance;

    /// <summary>The server's time, whether the window is open then, and the seconds it has left.</summary>
    public static TheoryData<string, bool, int> Moments => new()
    {
        { "2027-03-10 08:59:59", false, 0 },
        { Opens, true, 10800 },
        { Closes, true, 0 },
        { "2027-03-10 12:00:01", false, 0 },
    };

    [Theory, MemberData(nameof(Moments))]
    public void A_gacha_machine_is_on_sale_from_its_first_second_to_its_last(string now, bool open, int left)
    {
        using var stage = TestTables.Blank().At(now)
            .With("gasha_def", new { gasha_id = 4, release_flag = 1, start_date = Opens, end_date = Closes })
            .With("gasha_schedule_def", new { id = 1, gasha_id = 4, start_date = Opens, end_date = Closes })
            .Start();
        // Needed for the Closes case: a clock running one second ahead would already read 12:00:01
        // and find the window shut.
        AlignServerClocks();
        var schedule = Files.GetDataController<GashaScheduleController>();
        var machine = Files.Get<GashaDefObject>().Get(4);

        // The window is 3 hours, hence 10800 s at its first second. At its last second it is open
        // with 0 left, so zero seconds must not be taken to mean closed.
        Assert.Equal((open, left), (schedule.Active(4), schedule.GetEndSeconds(4)));
        // The machine's remaining time can fall below zero outside the window, so it is cut at
        // zero to match the schedule's answer.
        Assert.Equal((open, left), (machine.IsActive(), Math.Max(0, machine.RenamingTime())));
    }

    [Theory, MemberData(nameof(Moments))]
    public void A_closed_exchange_answers_nothing_instead_of_failing(string now, bool open, int left)
    {
        using var stage = TestTables.Blank().At(now)
            .With("def_trading_exchange_schedule",
                new { trading_exchange_id = 2, mat_group_id = 5, hero_group_id = 6, start_date = Opens, end_date = Closes })
            .With("def_trading_exchange_mat",
                new { id = 1, group_id = 5, goods_id = 1, recommend_factor = 101 },
                new { id = 2, group_id = 5, goods_id = 2, recommend_factor = 100 })
            .Start();
        AlignServerClocks();
        var service = Files.GetManager<TradingExchangeService>();
        var schedule = service.TradingExchangeScheduleController;

        Assert.Equal((open, left), (schedule.AnyActive(), (int)schedule.GetEndSeconds(2)));
        // A closed exchange gives group 0 for both lookups, and the item queries below then come
        // back empty instead of throwing.
        Assert.Equal(open ? (5, 6) : (0, 0), (service.FindMaterialGroupId(2), schedule.FindSuperStarGroupId(2)));
        // The factor splits the materials: 101 is above 100 and makes row 1 special, while exactly
        // 100 leaves row 2 among the ordinary items.
        Assert.Equal(open ? [1] : [], service.GetSpecialItems(2).Select(material => material.Id));
        Assert.Equal(open ? [2] : [], service.GetItems(2).Select(material => material.Id));
    }

    [Theory]
    [InlineData(Closes, true)]
    [InlineData("2027-03-10 12:00:01", false)]
    public void Seasons_run_by_their_dates_whatever_their_flag(string now, bool open)
    {
        using var stage = TestTables.Blank().At(now)
            .With("def_new_arena_schedule", new { id = 1, active = 0, schedule_id = 7, start_date = Opens, end_date = Closes })
            .With("def_new_arena_programme", new { id = 1, schedule_id = 7, programme_id = 3 }, new { id = 2, schedule_id = 1 })
            .With("def_world_travel_map_schedule", new { map_sequence = "3, 1", start_date = Opens, end_date = Closes })
            .With("train_deal_hero_schedule", new { group_id = 4, goods_id = 9, start_date = Opens, end_date = Closes })
            .With("mini_schedule_def",
                new { id = 1, active = 0, start_date = Opens, end_date = Closes },
                new { id = 2, active = 1, start_date = Opens, end_date = Closes })
            .Start();
        AlignServerClocks();
        var superstars = Files.GetDataController<TrainDealHeroScheduleController>();
        var miniGames = Files.GetDataController<MiniGameScheduleController>();
        var seconds = GameTimeManager.Instance.GetServerTotalSeconds();

        // The arena row has active 0 and still counts. Its schedule_id 7 picks the programmes, so
        // the row of schedule 1 stays out.
        Assert.Equal(open ? [3] : [], Files.GetManager<NewArenaScheduleService>().GetProgrammeIds());
        // The sequence "3, 1" is a list with a space in it; map 1 is found in second place.
        Assert.Equal(open, Files.GetDataController<WorldTravelMapScheduleController>().IsCurrentMapActive(1));
        Assert.Equal((open, open ? 4 : 0), (superstars.IsHit(9), superstars.GetGroupId()));
        // Asked by id, mini game 1 is active despite its flag of 0. The list of running games does
        // heed the flag, so it holds only 2.
        Assert.Equal(open, miniGames.Active(1, seconds));
        Assert.Equal(open ? [2] : [], miniGames.Get(seconds).Keys);
    }

    [Theory]
    [InlineData("09:59:59", 0, 0)]
    [InlineData("10:00:00", 0, 3)]
    [InlineData("11:59:59", 0, 3)]
    [InlineData("12:00:00", 0, 0)]
    [InlineData("11:00:00", 3, 0)]
    public void An_air_drop_is_open_in_its_hours_unless_it_was_used_last(string time, int usedLast, int offered)
    {
        using var stage = TestTables.Blank().At("2027-03-10 " + time)
            .With("def_event_airdrop",
                new { day_time_index = 3, active = 2, start_hours = 10, end_hours = 12, start_date = Opens, end_date = Closes })
            .Start();
        var drops = Files.GetDataController<EventAirdropController>();

        // The tuple is built from left to right, so IsActive has set slot before slot is read. The
        // hours 10 to 12 include 10:00:00 and leave out 12:00:00. A slot equal to the one used
        // last is refused in the middle of its hours, and every refusal sets slot to 0.
        Assert.Equal((offered != 0, offered), (drops.IsActive(usedLast, out var slot), slot));
        // Get finds the row by its day_time_index whether or not the drop is on offer.
        Assert.NotNull(drops.Get(3));
    }

    [Fact]
    public void The_event_schedule_follows_the_clock_of_the_device()
    {
        // The server reads 10:00, inside row 1's window, but the device's time lies between 4 and
        // 5, inside that of rows 2 and 3. Row 3 differs from row 2 only in its active value of 2,
        // which keeps it from running.
        using var stage = TestTables.Blank().At("2027-03-10 10:00:00")
            .With("event_schedule_def",
                new { id = 1, active = 1, start_date = Opens, end_date = Closes },
                new { id = 2, active = 1, start_date = "2027-03-10 4:00:00", end_date = "2027-03-10 5:00:00" },
                new { id = 3, active = 2, start_date = "2027-03-10 4:00:00", end_date = "2027-03-10 5:00:00" })
            .Start();
        var service = Files.GetManager<EventScheduleService>();
        List<(int, bool)> reports = [];
        service.onActive = (id, running) => reports.Add((id, running));

        service.Update();

        // One update reports each row in table order, including those that are not running.
        Assert.Equal([(1, false), (2, true), (3, false)], reports);
        // Active answers true for row 1 although its report said false, so the two are not
        // interchangeable.
        Assert.True(service.Active(1));
    }

    // The running clock starts a second ahead of the login date, which would blur the ends of a window.
    static void AlignServerClocks() => GameTimeManager.Instance.EnvironmentTime.UpdateTime = GameServerDateTime.GetSeconds();
}
