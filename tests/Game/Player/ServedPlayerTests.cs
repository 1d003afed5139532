/*
 * Checks that the client's picture of a player agrees with the real server's. Each test logs in
 * through ServedApp, changes the stored account inside OnServer, which returns once the client has
 * caught up, and then asserts on the client's controllers and services. Time passes on both sides
 * with Tick, or on the server alone with SkipOnServer. Relaunch logs in afresh, so what is read
 * after it comes from the server's stored state and not from the client's own countdown.
 */
using Game.Data;
using Game.Data.Tasks;
using Game.User.Arenas;
using Game.User.BattlePass;
using Game.User.Chapters;
using Game.User.Drama;
using Game.User.Merge;
using Game.User.Minigames;
using Game.User.Registries;
using Game.User.Tasks;
using Game.User.WorldTravel;
using Server.Players;
using Server.Storage;
using Server.Tasks;
using Player = Game.User.Player;

namespace Game.Tests.User;

public sealed class ServedPlayerTests
{
    [Fact]
    public void Energy_spent_after_standing_full_grows_back_in_every_mode_as_it_does_on_the_server()
    {
        using var app = new ServedApp();
        var full = Energies(app.Player);
        // The slowest mode sets the waiting time for all. The cast drops fractions of a second,
        // which the spare seconds added below make up for.
        var longest = app.FromServer(account => Modes(account).Max(mode => (int)mode.Rule.Interval.TotalSeconds));
        // Waits beyond a whole interval while everything is full, so a countdown left running in
        // that time would show up as energy returning too early or too often.
        app.Tick(longest + 5);

        app.OnServer(account =>
        {
            foreach (var (rule, row) in Modes(account))
                rule.Spend(row, 1, account.World.Now);
        });
        Assert.Equal(full.Select(energy => energy - 1), Energies(app.Player));
        // One point was spent in each mode, so one interval of the slowest mode, plus two seconds,
        // brings them all back.
        app.Tick(longest + 2);

        Assert.Equal(full, Energies(app.Player));
        app.Relaunch();
        // The client counted by itself until now; the new login shows that the server reached the
        // same figures.
        Assert.Equal(full, Energies(app.Player));
    }

    [Fact]
    public void Energy_spent_from_full_mid_countdown_does_not_return_ahead_of_the_server()
    {
        using var app = new ServedApp();
        var stories = app.Player.GetController<PlayerDramaController>();
        var (full, rule) = (stories.GetEnergy(), app.FromServer(account => Energy.Stories(account.Tables)));
        // With an interval of 600 seconds, for example, the point is spent at 590 and checked at
        // 605. It is back after only 15 seconds, because the countdown that was already running
        // brings it.
        app.Tick((int)rule.Interval.TotalSeconds - 10);

        app.OnServer(account => rule.Spend(account.Row(RecordKeys.Stories), 1, account.World.Now));
        app.Tick(15);
        Assert.Equal(full, stories.GetEnergy());

        app.Relaunch();
        // The controller is fetched again, since the earlier one belongs to the login that
        // Relaunch closed.
        Assert.Equal(full, app.Player.GetController<PlayerDramaController>().GetEnergy());
    }

    [Fact]
    public void Mini_game_tries_come_back_when_the_cool_down_ends()
    {
        const int Schedule = 4;
        using var app = new ServedApp();
        app.OnServer(account =>
        {
            // Every scheduled game has its row from the first login.
            var row = account.Rows("abi").GetOrAdd(Schedule);
            (row["id"], row["c"], row["d1"], row["d2"]) = (Schedule, 0, 3, 600);
            // No tries are left and the cool-down ends in five seconds. The refill then takes 3
            // tries from d1 and the next countdown 600 seconds from d2.
            row.EndsAt = account.World.Now.AddSeconds(5);
        });
        var games = app.Player.GetController<PlayerMiniGameController>();
        Assert.True(games.IsCoolDownActive(Schedule));

        app.Tick(7);

        Assert.Equal((true, 3), (games.CanChallenge(Schedule), games.GetById(Schedule).Times));
        // Seven ticks end about two seconds into the new countdown, so roughly 598 is expected;
        // the range leaves room for timing.
        Assert.InRange(games.GetById(Schedule).UpdateTime, 590, 600);
    }

    [Fact]
    public void A_finished_task_leads_the_list_until_it_is_claimed_and_midnight_deals_a_new_list()
    {
        const int Feeding = 4;
        using var app = new ServedApp();
        var daily = app.Player.GetController<PlayerDailyTaskController>();
        var table = FileManager.Instance.Get<DailyTaskObject>();
        Assert.False(daily.IsDirty());

        // The count is read from the task table, so one call finishes the task whatever the table
        // asks for.
        app.OnServer(account => account.Did(Deed.Feed, times: table.Get(Feeding).CountValue));
        Assert.Equal((Feeding, true), (daily.GetSorted(table)[0].TaskId, daily.IsDirty()));

        app.OnServer(account => account.Rows(RecordKeys.DailyTasks).Get(Feeding)["se"] = TaskStates.Done);
        // Once claimed, the task drops to the end of the list. This row is kept to compare with
        // the one that replaces it after midnight.
        var yesterdays = daily.GetSorted(table)[^1];
        Assert.Equal((Feeding, false), (yesterdays.TaskId, daily.IsDirty()));

        app.SkipOnServer(TimeSpan.FromDays(1));
        Assert.Equal((0, TaskStates.None), (daily.Get(Feeding).CountValue, daily.Get(Feeding).Status));
        // The old trigger is off and the new one on, so the row was replaced and the old one no
        // longer listens.
        Assert.Equal((false, true), (yesterdays.Trigger.Active, daily.Get(Feeding).Trigger.Active));
    }

    [Fact]
    public void The_tiers_of_the_running_pass_are_claimable_one_after_another()
    {
        const int Pass = 1;
        using var app = new ServedApp();
        var pass = app.Player.GetService<PlayerBattlePassService>();
        Assert.False(pass.CanClaim(Pass));

        Set("d4", 3);
        for (var claimed = 1; claimed <= 3; claimed++)
        {
            // Three tiers are reached, yet only the one after the last claimed is open. With d2 at
            // 0 that is tier 1, and tier 2 still counts as locked.
            Assert.Equal([claimed], Tiers(pass.CanClaimStandard));
            Assert.Equal(claimed + 1, Tiers(pass.IsStandardLocked).First());
            Set("d2", claimed);
        }

        // Three reached and three claimed leave nothing on the standard track. Setting d5 then
        // opens the premium track, which starts from its own tier 1.
        Assert.False(pass.CanClaim(Pass));
        Set("d5", 1);
        Assert.Equal([1], Tiers(pass.CanClaimPremium));

        void Set(string field, int value) =>
            app.OnServer(account => account.Rows(RecordKeys.BattlePasses).First()[field] = value);
        IEnumerable<int> Tiers(Func<int, int, bool> holds) =>
            Enumerable.Range(1, pass.MaxTier(Pass)).Where(tier => holds(Pass, tier));
    }

    [Fact]
    public void The_first_score_of_the_day_points_at_the_first_tour_reward()
    {
        using var app = new ServedApp();
        var tour = app.Player.GetService<PlayerWorldTravelService>();
        // The red point must be off beforehand, or finding it on later would prove nothing.
        Assert.Equal((true, false), (tour.IsCurrentMapActive(), tour.HasRedPoint()));

        app.OnServer(account => account.Row(RecordKeys.WorldTour)["d6"] = 9999);

        Assert.True(tour.HasRedPoint());
    }

    /// <summary>
    /// Must cover the same modes as Modes: one listed only here would not be spent from, and the
    /// check for one point less would fail.
    /// </summary>
    static int[] Energies(Player player) =>
    [
        player.GetService<PlayerNewArenaEnergyService>().GetEnergy(),
        player.GetService<PlayerWorldTravelEnergyService>().GetEnergy(),
        player.GetService<PlayerMergeGameEnergyService>(PlayerServiceManager.ELabel.MergeGameEnergyService1).GetEnergy(),
        player.GetService<PlayerMergeGameEnergyService>(PlayerServiceManager.ELabel.MergeGameEnergyService2).GetEnergy(),
        player.GetService<PlayerRacingGameService>().GetEnergy(),
        player.GetController<PlayerCompassController>().GetEnergy(),
        player.GetController<PlayerDramaController>().GetEnergy(),
    ];

    /// <summary>
    /// Pairs each energy rule with the row that stores its state. The two merge games share a
    /// record and are told apart by d0. Both come from the account, so it is called inside the
    /// server callbacks.
    /// </summary>
    static (Energy Rule, Row Row)[] Modes(Server.Players.Player account) =>
    [
        (Energy.Arena(account.Tables), account.Row(RecordKeys.Arena)),
        (Energy.WorldTour(account.Tables), account.Row(RecordKeys.WorldTour)),
        (Energy.Merge(account.Tables, 1), account.Rows(RecordKeys.MergeGames).Find("d0", 1)!),
        (Energy.Merge(account.Tables, 2), account.Rows(RecordKeys.MergeGames).Find("d0", 2)!),
        (Energy.Racing(account.Tables), account.Row(RecordKeys.Racing)),
        (Energy.Chapters(account.Tables), account.Row(RecordKeys.Chapters)),
        (Energy.Stories(account.Tables), account.Row(RecordKeys.Stories)),
    ];
}
