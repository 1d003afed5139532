/*
 * Checks the records that track a player's progress: steps, levels, chapter rewards, trains,
 * heroes, badges, events, merge orders and guild membership. Each test builds its own PlayerApp,
 * pushes rows and asks by meaning, such as level, train or goods id, with row ids often chosen to
 * differ from those. The two guild tests set the guild summary directly, because the guild's room
 * id is derived from it.
 */
using Game.Social.Guilds;
using Game.User.Badges;
using Game.User.Chapters;
using Game.User.Drama;
using Game.User.Events;
using Game.User.Fish;
using Game.User.Merge;
using Game.User.Records;
using Game.User.Shop;
using Game.User.Social;
using Game.User.Steps;
using Game.User.Trains;

namespace Game.Tests.User;

public sealed class ProgressRecordTests
{
    [Fact]
    public void A_step_is_due_from_its_level_until_it_is_logged()
    {
        using var app = new PlayerApp(TestTables.Real().With("game_step_def", new { id = 3, level_id = 5 }));
        var steps = app.Player.GetService<PlayerStepLogService>();
        // Step 3 is not due at level 4 and is due at level 5; step 4 is not due even there. The
        // row pushed next names the step in d0, not in its id.
        Assert.Equal([false, true, false], [steps.IsFire(3, 4), steps.IsFire(3, 5), steps.IsFire(4, 5)]);

        app.Push<PlayerGameStepRecord>("id=9 d0=3");

        Assert.False(steps.IsFire(3, 5));
    }

    [Fact]
    public void Levels_are_found_by_mode_and_chapter_and_the_index_follows_updates_but_not_latecomers()
    {
        // Level 1 arrives with the login and is later updated from 2 to 3 stars, which is what
        // lets it be smashed.
        using var app = new PlayerApp(login: PlayerApp.BareLogin().With("aar", Payloads.Rows(Level(1, 1, 2), Level(2, 2, 0))));
        var levels = app.Player.GetController<PlayerCompassLevelsController>();
        Assert.False(levels.Get(1, 5, 1).CanSmash());

        app.Push<PlayerCompassLevelsRecord>(Level(1, 1, 3), Level(3, 1, 0));

        // Level 3 came after the login and is absent from the chapter's list, so exactly one level
        // is found. The lookup by all three values still finds it.
        Assert.True(Assert.Single(levels.Get(1, 5)).Value.CanSmash());
        Assert.Equal(3, levels.Get(1, 5, 3).Id);
        // Level 2 exists but belongs to mode 2, so asking for it in mode 1 throws.
        Assert.Throws<ArgumentOutOfRangeException>("levelId", () => levels.Get(1, 5, 2));

        static string Level(int id, int mode, int stars) => $"id={id} nd=7 md={mode} cpid=5 lvid={id} v={stars} d0=0 d1=3";
    }

    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    public void A_chapter_reward_takes_its_stars_and_is_given_once(int stars, int state, bool isOpen)
    {
        using var app = new PlayerApp();

        var rewards = app.Push<PlayerCompassChapterRewardRecord>($"id=1 nd=7 a=3 cpid=1 se={state}");

        Assert.Equal(isOpen, rewards.Get(1).Enable(stars));
    }

    [Fact]
    public void Each_train_has_its_own_slots_and_all_add_to_the_score()
    {
        using var app = new PlayerApp();
        app.Push<PlayerTrainDealRecord>("id=1 d0=1 d1=1 d2=0 d3=0 v=30 se=0 t=0", "id=2 d0=2 d1=2 d2=0 d3=0 v=12 se=1 t=9");
        // The train is named by d0 and st numbers its slot, so train 1 owns rows 4 and 6 and train
        // 2 owns row 5. Row 4 is therefore not found under train 2.
        app.Push<PlayerTrainDealMaterialRecord>(
            "id=4 st=1 gid=1 c=1 d0=1", "id=5 st=1 gid=1 c=1 d0=2", "id=6 st=2 gid=1 c=1 d0=1");
        var trains = app.Player.GetController<PlayerTrainDealController>();
        var slots = app.Player.GetController<PlayerTrainDealMaterialController>();

        // The score adds both trains, 30 + 12 = 42, though one is waiting and the other sealing.
        Assert.Equal((42, true, true), (trains.GetTotalScore(), trains.IsWaiting(1), trains.IsSealing(2)));
        Assert.Equal([4, 6], slots.FindByIndex(1).Select(slot => slot.Id));
        Assert.Equal([5], slots.FindByIndex(2).Select(slot => slot.Id));
        Assert.Null(slots.Find(2, 4));
    }

    [Fact]
    public void Heroes_badges_and_events_are_found_by_what_they_stand_for_not_by_row_id()
    {
        using var app = new PlayerApp();
        // Each kind of record has a row with id 1, so asking for 1 would succeed if a lookup went
        // by row id.
        app.Push<PlayerDramaHeroRecord>("id=1 gid=300000001 d0=40 d1=2");
        app.Push<PlayerBadgeRecord>("id=1 nd=7 gid=12");
        app.Push<PlayerBadgePuzzleRecord>("id=1 nd=7 d0=12");
        // Event 13 has one row with se=2 and one with se=0. Together they make it active and done,
        // but not completed.
        app.Push<PlayerEventLogRecord>("id=1 d0=13 tri=1 gid=1 c=1 se=2", "id=2 d0=13 tri=2 gid=1 c=1 se=0");
        // Two rows share one hero, and the 6 days must not be hidden by the later row's 0.
        app.Push<PlayerDealPackageHeroLog>("id=1 nd=7 gid=300000001 t=6", "id=2 nd=7 gid=300000001 t=0");
        var heroes = app.Player.GetController<PlayerDramaHeroController>();
        var badges = app.Player.GetController<PlayerBadgeController>();
        var puzzles = app.Player.GetController<PlayerBadgePuzzleController>();
        var events = app.Player.GetController<PlayerEventLogController>();

        Assert.Equal((40, 2, false), (heroes.GetFavorable(300000001), heroes.GetSeqId(300000001), heroes.ContainsByGoodsId(1)));
        Assert.Equal([true, false], [badges.HasBadge(12), badges.HasBadge(1)]);
        Assert.Equal([true, false], [puzzles.HasPuzzle(12), puzzles.HasPuzzle(1)]);
        Assert.Equal([true, false, true], [events.IsActive(GameEventId.Id13), events.IsCompleted(13), events.IsDone(13)]);
        Assert.Equal(6, app.Player.GetController<PlayerDealPackageHeroLogController>().GetCreateDays(300000001));
    }

    [Fact]
    public void Merge_orders_close_one_at_a_time_until_the_server_replaces_them()
    {
        using var app = new PlayerApp();
        var orders = app.Player.GetController<PlayerMergeGameTaskController>();

        Send(3, 7, 9, 7);
        // Order 7 is there twice, and only its first entry goes.
        Assert.Equal([3, 9, 7], orders.RemoveOrderId(1, 7));
        // The new list replaces the old one whole, so 3, 9 and 7 do not linger.
        Send(11, 12);
        Assert.Equal([11, 12], orders.GetOrderIds(1));

        void Send(params int[] ids)
        {
            var row = Payloads.Row("md=1");
            // Order ids travel in the row's integer array, so they are added after the text part
            // is parsed.
            row.IntArray.Add(ids);
            var key = RecordTypes.Of<PlayerMergeGameTaskRecord>();
            app.Player.GetPlayerBank().Update(Payloads.Reply(PlayerApp.NinId, (key, row)));
        }
    }

    [Fact]
    public void The_guild_room_follows_the_summary_and_is_no_guild_room_after_leaving()
    {
        using var app = new PlayerApp();
        var guild = app.Player.GetController<PlayerGuildController>();
        Assert.Equal((0, false), (guild.GetGuildRoomId(), guild.HasGuild()));

        guild.SetPlayerGuildInfo(new PlayerGuildInfo { GuildId = 4 });
        Assert.Equal((1500000004, true), (guild.GetGuildRoomId(), guild.HasGuild()));

        guild.Leave();
        // Leaving gives the room one below 1500000000, as a guild id of -1 would. Room 0 is thus
        // seen only before a summary has come.
        Assert.Equal((1499999999, false), (guild.GetGuildRoomId(), guild.HasGuild()));
    }

    [Fact]
    public void A_player_without_a_guild_keeps_unplaced_fish_out_of_the_guild_room()
    {
        using var app = new PlayerApp();
        var guild = app.Player.GetController<PlayerGuildController>();
        var fish = app.Push<PlayerFishRecord>(FishRecordTests.FishRow(1), FishRecordTests.FishRow(2));
        // Without a summary the guild room is 0, the same as the room of unplaced fish, so these
        // two fish count towards the guild's maximum.
        Assert.True(fish.IsMaxGuildFish());

        // A summary with guild id 0 is still a summary: IsEmpty turns false and the room becomes
        // 1500000000, which no longer matches the unplaced fish.
        guild.SetPlayerGuildInfo(new PlayerGuildInfo { GuildId = 0 });

        Assert.Equal((false, 1500000000), (guild.IsEmpty(), guild.GetGuildRoomId()));
        Assert.False(fish.IsMaxGuildFish());
    }
}
