/*
 * Checks how the task controllers order their lists, when they ask for attention and at which
 * levels or days tasks are offered. Tests that depend on thresholds put small tables over the real
 * ones, push player rows and compare the outcome with the expected ids or flags. In the pushed
 * rows d0 names the task, c its count and se its status. The last test uses the same approach for
 * the battle pass box.
 */
using Game.Data;
using Game.Data.Tasks;
using Game.User.BattlePass;
using Game.User.Events;
using Game.User.Fish;
using Game.User.Guidance;
using Game.User.Newbie;
using Game.User.Tasks;

namespace Game.Tests.User;

public sealed class TaskTests
{
    const int Clownfish = 300000001;
    const int Visitor = 902000001;

    [Fact]
    public void Daily_tasks_sort_by_count_and_are_offered_within_their_level_band()
    {
        static object Task(int id, int priority) => new { id, priority, count_value = 5, min_level = 10, max_level = 20 };
        using var app = new PlayerApp(TestTables.Real().With("daily_task", Task(1, 1), Task(2, 3), Task(3, 2), Task(4, 4)));
        var daily = app.Player.GetController<PlayerDailyTaskController>();
        var table = FileManager.Instance.Get<DailyTaskObject>();

        app.Push<PlayerDailyTaskRecord>("d0=1 c=5 se=2 t=9", "d0=2 c=4 se=0 t=9", "d0=3 c=0 se=0 t=9", "d0=4 c=5 se=0 t=9");

        // Task 4 leads with its full count of 5 despite the highest priority number. Task 3
        // (priority 2) comes before task 2 (priority 3), and task 1, with status 2, goes last.
        Assert.Equal([4, 3, 2, 1], daily.GetSorted(table).Select(task => task.TaskId));
        // Task 4 has its full count but still status 0, so the count alone does not raise the
        // flag.
        Assert.False(daily.IsDirty());
        // The lower bound belongs to the band and the upper one does not: 10 and 19 are offered, 9
        // and 20 are not.
        Assert.Equal([true, false, false, true], ((int[])[9, 10, 19, 20]).Select(level => daily.Empty(table, level)));
    }

    [Fact]
    public void Retired_and_unknown_achievements_are_not_listed()
    {
        static object Task(int id, int level) => new { id, level, priority = id, condition_2 = 5 };
        using var app = new PlayerApp(TestTables.Real().With("achievement_task", Task(1, 998), Task(2, 999), Task(3, 1)));
        var achievements = app.Player.GetController<PlayerAchievementController>();

        app.Push<PlayerAchievementRecord>("d0=1 c=0 se=0", "d0=2 c=0 se=0", "d0=3 c=5 se=1", "d0=77 c=0 se=0");

        var listed = achievements.GetSorted(FileManager.Instance.Get<AchievementTaskObject>());
        // Level 999 is left out while 998 stays, and 77 has no table row. Task 3 leads because its
        // status is 1, which also raises the flag below.
        Assert.Equal([3, 1], listed.Select(task => task.TaskId));
        Assert.True(achievements.IsDirty());
    }

    [Theory]
    [InlineData("d0=1 se=0 d1=0", false, true, false)]
    [InlineData("d0=1 se=0 d1=1", false, false, true)]
    [InlineData("d0=1 se=1 d1=1", false, true, false)]
    [InlineData("d0=2 se=0 d1=0", false, false, false)]
    [InlineData("d0=3 se=0 d1=0", false, false, false)]
    [InlineData("d0=3 se=0 d1=0", true, true, false)]
    public void A_story_task_calls_for_attention_once_its_level_and_its_fish_are_there(
        string task, bool ownsFish, bool hint, bool wantsVisitor)
    {
        static object Line(int id, int level, int teller) => new { id, task_id = id, level, goods_id = teller };
        using var app = new PlayerApp(TestTables.Real()
            .With("main_task", Line(1, 1, Visitor), Line(2, 2, Visitor), Line(3, 1, Clownfish))
            .With("main_task_condition", new { id = 1, task_id = 1, condition = 2, target_goods_id = Visitor }));
        if (ownsFish)
            app.Push<PlayerFishRecord>($"id=1 nd=7 fid={Clownfish} rid=0 lv=1 ep=0 se=3 a=1 t=0 c=1 d9=0");

        var tasks = app.Push<PlayerMainTaskRecord>($"{task} c=0");

        Assert.Equal(hint, app.Player.GetController<PlayerMainTaskController>().IsDirty());
        Assert.Equal(wantsVisitor, MainTaskObject.IsExecuteTask(tasks, level: 1, Visitor));
    }

    /// <summary>
    /// Both bounds are 5 and level 5 still shows the task, so the upper bound counts here, unlike
    /// for daily tasks. Status 2 hides it even at the right level.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(1, 4, true)]
    [InlineData(2, 5, true)]
    public void A_navigation_task_shows_from_its_level_until_it_is_claimed(int status, int level, bool empty)
    {
        using var app = new PlayerApp(TestTables.Real().With("navigation_task", new { id = 1, min_level = 5, max_level = 5 }));

        Assert.Equal(empty, app.Push<PlayerNavigationTaskRecord>($"d0=1 c=0 se={status}").Empty(level));
    }

    [Fact]
    public void Event_tasks_list_the_claimable_first_and_the_claimed_last()
    {
        using var app = new PlayerApp();

        app.Push<PlayerEventTaskRecord>("d0=1 se=2 c=0", "d0=2 se=0 c=0", "d0=3 se=3 c=0", "d0=4 se=1 c=0");

        // Status 1 comes first, then 0, then 2, and the row with status 3 is not listed.
        Assert.Equal([4, 2, 1], app.Player.GetController<PlayerEventTaskController>().GetRecords().Select(task => task.TaskId));
    }

    /// <summary>
    /// Days are counted in spans of 24 hours from the start time, not from midnight: one second
    /// short of 24 hours is still day 1.
    /// </summary>
    [Theory]
    [InlineData("2030-05-10 11:59:59", 1, false)]
    [InlineData("2030-05-10 12:00:00", 2, true)]
    public void A_newcomers_task_lights_its_badge_from_its_day_on(string now, int day, bool hint)
    {
        var running = Payloads.Row("id=2 nd=7 c=0 d0=1 d2=1 d3=0 t=60");
        // The time contains a space, which separates fields in the row text, so it is set
        // directly.
        running.StrDict["d1"] = "2030-05-09 12:00:00";
        using var app = new PlayerApp(TestTables.Real().At(now), PlayerApp.BareLogin()
            .With("abs", ProtoObj.OfRows([Payloads.Row("id=1 nd=7 c=0 d0=1 d1=2030-01-01 d2=1 d3=1 t=0"), running]))
            .With("abr", Payloads.Row("id=1 se=1 c=0 d0=2 d1= d2=1 d3=1")));
        var programme = app.Player.GetController<PlayerNewbieEventRecordController>();
        var tasks = app.Player.GetController<PlayerNewbieEventTaskController>();

        // The programme that began in January must be ignored, or the day would be far above 2.
        // Day 1 has no task, so asking for its hint gives false in both cases.
        Assert.Equal((day, hint, false), (programme.GetDays(), tasks.IsHint(programme), tasks.IsHint(programme, 1)));
        Assert.Single(tasks.GetByDay(2));
    }

    /// <summary>
    /// The box needs all 10 tiers both reached and claimed; drawing also needs the price of 20, so
    /// 19 opens it without allowing a draw.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 20, false, false)]
    [InlineData(10, 9, 20, false, false)]
    [InlineData(10, 10, 19, true, false)]
    [InlineData(10, 10, 20, true, true)]
    public void The_box_opens_when_the_whole_standard_track_is_claimed(int reached, int claimed, int xp, bool open, bool draw)
    {
        using var app = new PlayerApp(TestTables.Real()
            .With("def_battle_pass", new { id = 1, draw_price = 20 })
            .With("def_battle_pass_slot", [.. Enumerable.Range(1, 10).Select(id => new { id, pass_id = 1, slot_id = id })]));
        var pass = app.Player.GetService<PlayerBattlePassService>();

        app.Push<PlayerBattlePassRecord>($"id=8 nd=7 d0=1 d1={xp} d2={claimed} d3=0 d4={reached} d5=0");

        // The next tier is 10 in every case: after 9 it is the following one, and after 10 it
        // stays at the last.
        Assert.Equal((open, draw, 10), (pass.CanDrawBox(1), pass.CanDraw(1), pass.GetNextTier(1)));
    }
}
