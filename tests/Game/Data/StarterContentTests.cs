/*
 * Asks the game's real tables for the rows and ranges that play relies on, so a faulty edit of the
 * content fails here. A stage with the real tables and a clock set to 2090 is started for each
 * test and disposed of after it. The checks go through the same controllers and services as play
 * does, and several rely on a lookup throwing when nothing matches. AssertHas checks for required
 * ids and AssertCover for bands without gaps.
 */
using Common.Formulas;
using Game.Data;
using Game.Data.Arena;
using Game.Data.BattlePass;
using Game.Data.Catalogue;
using Game.Data.Drama;
using Game.Data.Exchange;
using Game.Data.Gasha;
using Game.Data.Growth;
using Game.Data.Guilds;
using Game.Data.Merge;
using Game.Data.Notifications;
using Game.Data.Queries;
using Game.Data.Queries.Arena;
using Game.Data.Queries.BattlePass;
using Game.Data.Queries.Drama;
using Game.Data.Queries.Exchange;
using Game.Data.Queries.Gasha;
using Game.Data.Queries.Guilds;
using Game.Data.Queries.Racing;
using Game.Data.Queries.Settings;
using Game.Data.Queries.Tower;
using Game.Data.Queries.Trains;
using Game.Data.Queries.WorldTravel;
using Game.Data.Shop;
using Game.Data.Skills;
using Game.Data.Species;
using Game.Data.Trains;
using Game.Framework.Configuration;
using static Game.Data.Queries.DataControllerManager;

namespace Game.Tests.Data;

/// <summary>What play needs of the game's own tables, asked through the queries that the screens use.</summary>
public sealed class StarterContentTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees a stage that
    /// another has used. The far date makes a schedule with a near end fail at once.
    /// </summary>
    readonly Stage stage = TestTables.Real().At("2090-01-01 12:00:00").Start();

    static FileManager Files => FileManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_ids_that_the_game_takes_for_granted_have_rows()
    {
        var questions = Files.Get<NotificationOceanQuestionsObject>().Dict.Keys;
        // Each train has a notification of its own, numbered upwards from 7: with three trains the
        // ids are 7, 8 and 9.
        var trains = Enumerable.Range(7, Query<TrainDealController>().GetTrainSize());

        AssertHas<GoodsDefObject>(900000001, 101009999, 707000001, 707000002, 707000003);
        AssertHas<ConsumptionObject>(1, 2, 4, 5, 7, 8);
        AssertHas<PurchaseGrowingUp>(2, 3, 4, 7, 8, 9, 10);
        AssertHas<ShowTimePointObject>(1, 2, 3);
        // The question ids come from their own table, so a question added there also needs a
        // notification row.
        AssertHas<NotificationObject>([4, 5, 6, .. trains, .. questions]);
    }

    [Theory]
    [InlineData(EController.NewArenaController)]
    [InlineData(EController.RacingGameController)]
    [InlineData(EController.WorldTravelMapSettingController)]
    [InlineData(EController.MergePuzzleController1)]
    [InlineData(EController.MergePuzzleController2)]
    public void A_full_bar_of_energy_pays_for_a_play_and_comes_back(EController key)
    {
        var energy = Files.GetDataController<IEnergyControllerBase>(key);

        // A cost of 0 would make play free, and a cost above the maximum could never be paid, even
        // with a full bar.
        Assert.InRange(energy.GetEnergyConsume(), 1, energy.GetEnergyMax());
        Assert.InRange(energy.GetEnergyRecoverValue(), 1, energy.GetEnergyMax());
        // The interval must be above zero, or energy would have no waiting time between
        // recoveries.
        Assert.True(energy.GetEnergyRecoveryInterval() > 0);
    }

    [Fact]
    public void Everything_that_is_scheduled_stays_open_for_decades()
    {
        var maintenance = Query<MaintenanceScheduleController>();
        // The agent is taken from the build's own deployment settings, so the maintenance table
        // needs an open window for that very name.
        var agent = BuildSettings.CreateDeployment().GetAgentName();

        Assert.True(maintenance.GeMaintenanceTimeLeft(agent, MaintenanceScheduleController.Normal) > 0);
        Assert.NotEmpty(Files.GetManager<NewArenaScheduleService>().GetProgrammeIds());
        Assert.NotNull(Query<TrainDealScheduleController>().Find(location: 1));
        Assert.NotEqual(0, Query<TrainDealHeroScheduleController>().GetGroupId());
        var tours = Query<WorldTravelMapScheduleController>();
        Assert.True(tours.IsCurrentMapActive(tours.FindActive()!.DefaultMapId));
        // Get is called only for its exception: a map id without a row makes the assertion fail.
        Assert.All(tours.FindActive()!.MapsId, id => Query<WorldTravelMapController>().Get(id));
        Assert.All(
            Files.Get<BattlePassObject>().Dict.Keys,
            id => Assert.NotNull(Query<BattlePassScheduleController>().FindByPassId(id)));
        // Each machine in the table must have an open schedule, so a new machine without one fails
        // here.
        Assert.All(Files.Get<GashaDefObject>().Dict.Keys, id => Assert.True(Query<GashaScheduleController>().Active(id)));
        Assert.All(
            Files.Get<TradingExchangeObject>().Groups.Keys,
            id => Assert.True(Query<TradingExchangeScheduleController>().IsActive(id)));
    }

    [Fact]
    public void Bands_leave_no_value_out()
    {
        var guildLevels = Files.Get<GuildLevelDefObject>();

        AssertCover(guildLevels.Rows.Select(level => (level.MinExp, level.MaxExp)), last: int.MaxValue);
        AssertCover(Files.Get<MergePuzzlePlayerLevel>().Rows.Select(level => (level.MinExp, level.MaxExp)), last: int.MaxValue);
        // Here Max is the first value outside the band, so 1 is taken off to fit the inclusive
        // form that AssertCover expects. The last band therefore ends at int.MaxValue - 1.
        AssertCover(Files.Get<ShowTimePointObject>().Rows.Select(tier => (tier.Min, tier.Max - 1)), last: int.MaxValue - 1);
        // The smallest value tried is half a percent, so that a gap between 0 and 1 is noticed
        // too; 0 itself is not asked.
        Assert.All<float>(
            [.5f, .. Enumerable.Range(1, 100)], percent => Assert.InRange(Query<TowerScoreController>().GetStars(percent), 1, 3));

        // Each lookup throws where no band holds the level.
        foreach (var level in guildLevels.Dict.Keys)
            Assert.Equal(Files.Get<GuildBoatObject>().Get(level).GoodsId, Query<GuildController>().FindByLevel(level).GoodsId);
        // Each pairing of train and player level is tried, so one missing band for one train is
        // enough to fail.
        foreach (var train in Files.Get<TrainDealObject>().Groups.Keys)
            Assert.All(Files.Get<UserLevelDefObject>().Dict.Keys, level => Query<TrainDealController>().Find(train, level));
    }

    /// <summary>
    /// The keys are compared in sequence, so they must also stand in ascending order in the file.
    /// Math.Max makes an empty table fail: it is compared with the single number 1 instead of with
    /// an empty range. Star materials are checked for each fish separately.
    /// </summary>
    [Fact]
    public void Levels_and_milestones_count_from_one_without_gaps() => Assert.All<IEnumerable<int>>(
        [
            Files.Get<UserLevelDefObject>().Dict.Keys,
            Files.Get<GuildLevelDefObject>().Dict.Keys,
            Files.Get<MergePuzzlePlayerLevel>().Dict.Keys,
            Files.Get<NewArenaDailyRewardConditional>().Dict.Keys,
            Files.GetManager<RacingGameService>().GetDefs().Keys,
            .. Files.Get<FishStarMaterialObject>().Dict.Values.Select(stars => stars.Keys),
        ],
        numbers => Assert.Equal(Enumerable.Range(1, Math.Max(1, numbers.Count())), numbers));

    [Fact]
    public void Skills_and_story_card_conditions_ask_for_what_the_game_knows()
    {
        var conditions = Query<DramaStoryboardConditionalController>();

        // Both skill tables share one range of kinds, from Goods to ExtraMaterial; an id outside
        // it is reported as a failure.
        Assert.All(
            Files.Get<FishSkillObject>().Rows.Concat(Files.Get<FishProductionSkillObject>().Rows),
            skill => Assert.InRange(skill.SkillId, SkillKind.Goods, SkillKind.ExtraMaterial));
        // A condition may name a favour marker, a star marker or an ordinary goods row. The
        // message gives the row and the id, because the bare result would not show which one
        // failed.
        Assert.All(
            Files.Get<DramaStoryboardConditionalObject>().Rows,
            condition => Assert.True(
                conditions.IsGoodFavorable(condition.GoodsId) || conditions.IsStar(condition.GoodsId)
                || Files.Get<GoodsDefObject>().ContainsKey(condition.GoodsId),
                $"def_drama_storyboard_conditional, row {condition.Id}: {condition.GoodsId} is no goods, nor favour or star"));
    }

    static T Query<T>() where T : IDataController => Files.GetDataController<T>();

    /// <summary>
    /// Looks for keys that the table lacks, so a failure points to a missing id.
    /// </summary>
    static void AssertHas<TTable>(params int[] keys) where TTable : Table =>
        Assert.DoesNotContain(keys, key => !Files.Get<TTable>().ContainsKey(key));

    /// <summary>Each band includes both its ends and begins where the one before it stops, from 0 on.</summary>
    static void AssertCover(IEnumerable<(int First, int Last)> bands, int last)
    {
        // A long is needed because the last band may end at int.MaxValue, and adding 1 to that
        // would overflow an int.
        var next = 0L;
        // Tuples sort by their first value, so the order of the rows in the file does not matter.
        foreach (var band in bands.Order())
        {
            // After a band from 0 to 100 the next must start at 101: 102 would leave a gap, and
            // 100 would overlap.
            Assert.Equal(next, band.First);
            next = band.Last + 1L;
        }

        // This also catches an empty table, where next is still 0 and the comparison is made with
        // -1.
        Assert.Equal(last, next - 1);
    }
}
