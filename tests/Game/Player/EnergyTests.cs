/*
 * Checks the energy and retry countdowns of the arena, racing, chapter, story, merge and mini-game
 * modes. Each test replaces the rules in the tables with small numbers, loads a record by login or
 * by a pushed row, lets seconds pass with Tick, and compares what was announced or stored. The
 * modes differ in what they do at full energy, so their expected sequences are not
 * interchangeable.
 */
using Game.User.Arenas;
using Game.User.Chapters;
using Game.User.Drama;
using Game.User.Merge;
using Game.User.Minigames;
using Game.User.Registries;

namespace Game.Tests.User;

public sealed class EnergyTests
{
    [Fact]
    public void Recovery_stops_at_the_maximum_and_falls_silent_until_the_countdown_is_reset()
    {
        var arena = new { id = 1, energy_recover_seconds = 2, energy_recover_value = 3, energy_max = 10 };
        using var app = Start(TestTables.Real().With("def_new_arena", arena), "abx", "nd=7 c=0 se=0 t=1 v=9 d0=0 d1=0");
        var energy = app.Player.GetService<PlayerNewArenaEnergyService>();
        List<string> heard = [];
        energy.OnCountdown += seconds => heard.Add($"{seconds}s");
        energy.OnUpdate += value => heard.Add($"update {value}");
        energy.OnFull += value => heard.Add($"full {value}");

        // The first countdown takes 9 to 10, since 9 + 3 is capped. The next one ends at full
        // energy, announces it, and stops, so the remaining ticks add nothing. Only after
        // ResetTime is a countdown heard again.
        app.Tick(20);
        energy.ResetTime();
        app.Tick(1);

        Assert.Equal(["1s", "0s", "update 10", "1s", "0s", "full 10", "update 10", "1s"], heard);
    }

    /// <summary>
    /// A running 60 is kept although the reply says 500. A lapsed -5 takes the reply's 500, but a
    /// reply of 0 becomes 1, so the countdown still has a second to run.
    /// </summary>
    [Theory]
    [InlineData(60, 500, 60)]
    [InlineData(-5, 500, 500)]
    [InlineData(-5, 0, 1)]
    public void A_reply_wakes_a_lapsed_countdown_and_leaves_a_running_one(int left, int sent, int after)
    {
        using var app = new PlayerApp();
        var row = app.Player.GetController<PlayerNewArenaController>().Get();
        row.UpdateTime = left;

        app.Push<PlayerNewArenaRecord>($"nd=7 c=0 se=0 t={sent} v=3 d0=0 d1=0");

        // The row was fetched before the push, so this also needs the reply to update the held
        // object in place.
        Assert.Equal(after, row.UpdateTime);
    }

    [Fact]
    public void The_racing_countdown_runs_on_at_full_energy_without_announcing_it()
    {
        var racing = new { id = 1, energy_recovery_interval = 2, energy_recovery_count = 3, energy_max = 10 };
        using var app = new PlayerApp(TestTables.Real().With("racing_game_def", racing));
        var service = app.Player.GetService<PlayerRacingGameService>();
        List<int> energies = [];
        List<int> seconds = [];
        service.UpdateEnergyAction += energies.Add;
        service.OnCountdownTime += seconds.Add;

        app.Push<PlayerRacingGameRecord>("nd=99 v=9 c=0 t=1 lv=1 d0=0 d1=0 d2=0 d3=0");
        app.Tick(8);

        // Three countdowns reach 0 within the eight ticks, but only the first changes the energy,
        // from 9 to a capped 10.
        Assert.Equal([10], energies);
        Assert.Equal([0, 1, 0, 1, 0], seconds);
    }

    [Fact]
    public void Chapter_and_story_energy_announce_every_countdown_that_ends_full()
    {
        var tables = TestTables.Real()
            .With("compass_rule_def", new { id = 1, energy_recovery = 5 })
            .With("def_drama", new { id = 1, energy_recover_seconds = 2, energy_recover_value = 5, energy_max = 50 });
        using var app = Start(tables, "abm", "nd=7 v=48 c=0 t=1");
        app.Push<PlayerCompassRecord>("nd=99 cpid=1 lvid=1 tid=1 t=2 v=22 c=0 d1=2 d2=0 d3=30");
        var chapters = app.Player.GetController<PlayerCompassController>();
        List<string> heard = [];
        chapters.onUpdate = energy => heard.Add($"chapter {energy}");
        chapters.onCompleted = () => heard.Add("chapter full");
        app.Player.GetController<PlayerDramaController>().OnFull += energy => heard.Add($"story full {energy}");
        Assert.Equal(16, chapters.GetFullSeconds());

        app.Tick(6);

        // Chapter energy goes from 22 to 27, then to 30 because 32 is over its maximum. Story
        // energy is capped at 50 by its first countdown and announces full again when the second
        // ends.
        Assert.Equal(["chapter 27", "story full 50", "chapter 30", "chapter full", "story full 50"], heard);
    }

    /// <summary>
    /// Seven points at a cost of 3 pay for two whole items. A cost of 0 yields no items rather than
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void Each_merge_mode_spawns_from_its_own_energy(int cost, int items)
    {
        using var app = new PlayerApp(TestTables.Real().With(
            "def_merge_puzzle",
            new { id = 1, game_mode = 1, energy_consumption = 1 },
            new { id = 2, game_mode = 2, energy_consumption = cost }));

        app.Push<PlayerMergeGameRecord>("id=2 nd=7 v=7 c=0 t=60 lv=1 d0=2 d1=1 d2= d3=0 d4=0 d5=0 date=");

        // Only mode 2 has been given energy, and mode 1 must not draw on it.
        Assert.False(Service(PlayerServiceManager.ELabel.MergeGameEnergyService1).CanSpawn());
        Assert.Equal(items, Service(PlayerServiceManager.ELabel.MergeGameEnergyService2).GetSpawnItemCount());

        PlayerMergeGameEnergyService Service(PlayerServiceManager.ELabel label) =>
            app.Player.GetService<PlayerMergeGameEnergyService>(label);
    }

    [Theory]
    [InlineData("", 5, 10800)]
    [InlineData("d1=3 d2=600", 3, 600)]
    public void Mini_game_tries_refill_after_the_cool_down(string limits, int tries, int nextCoolDown)
    {
        using var app = new PlayerApp();
        var games = app.Player.GetController<PlayerMiniGameController>();
        app.Push<PlayerMiniGameRecord>($"id=4 c=1 t=99 {limits}");
        // This row leaves the limits out, so d1 and d2 have to survive from the first push. If
        // neither push gave them, 5 tries and 10800 seconds apply.
        var game = app.Push<PlayerMiniGameRecord>("id=4 c=0 t=3").Get(4);

        // With t=3 the cool-down is still active after three ticks and ends on the fourth.
        app.Tick(3);
        Assert.True(games.IsCoolDownActive(4));
        app.Tick(1);

        Assert.Equal((true, tries, nextCoolDown), (games.CanChallenge(4), game.Times, (int)game.UpdateTime));
    }

    /// <summary>
    /// Puts the row into the login payload, so the record exists before the test subscribes to
    /// anything.
    /// </summary>
    static PlayerApp Start(TestTables tables, string key, string row) =>
        new(tables, PlayerApp.BareLogin().With(key, Payloads.Row(row)));
}
