/*
 * Checks how the task tables and the queries over them find rows, in which order they return them
 * and how they answer when nothing matches. Each test starts a stage with a few rows and then asks
 * the tables, the TaskManager or the data controllers. A miss may give null, an empty list or one
 * of two exception types, depending on the method. Assert.Throws accepts only the exact type, so
 * these differences are part of what is held fixed.
 */
using Game.Data;
using Game.Data.Queries.Newbie;
using Game.Data.Queries.Tasks;
using Game.Data.Tasks;

namespace Game.Tests.Data;

public sealed class TaskTableTests
{
    static FileManager Files => FileManager.Instance;

    [Fact]
    public void A_main_task_is_its_rows_in_file_order()
    {
        // The row of task 7 stands between the two of task 5, so the group must be gathered by
        // task_id and not by neighbouring rows. Row ids differ from task ids to expose a lookup
        // that uses the wrong one.
        using var stage = TestTables.Blank()
            .With("main_task",
                new { id = 51, task_id = 5, goods_id = 9, order_id = 4, duration = 15 },
                new { id = 60, task_id = 7, goods_id = 9, order_id = 8 },
                new { id = 52, task_id = 5, goods_id = 3 })
            .With("main_task_condition", new { task_id = 7 })
            .Start();
        var tasks = Files.Get<MainTaskObject>();
        var conditions = Files.Get<MainTaskConditionObject>();

        Assert.Equal([51, 52], tasks.GetCurrentGroupTasks(5).Select(line => line.Id));
        // GetById takes a task id and returns the first row of that task, here row 51. Duration is
        // stored in tenths: 15 is read as 1.5.
        Assert.Equal((51, 1.5f), (tasks.GetById(5).Id, tasks.GetById(5).Duration));
        Assert.Equal(8, tasks.GetMaxOrderIdByNpcGoodsId(9));
        // Task 5 exists but has no condition, which gives null. Task 7 has exactly one, which does
        // not count as more.
        Assert.Null(tasks.GetCondition(5));
        Assert.Single(tasks.GetCondition(7)!);
        Assert.False(conditions.HasMoreCondition(7));

        // The condition table itself throws for task 5, where GetCondition on the tasks answered
        // null. Task 6 has no rows at all, so GetCondition throws for it as well.
        Assert.Throws<ArgumentNullException>(() => conditions.GetList(5));
        Assert.Throws<ArgumentNullException>(() => tasks.Find(6));
        Assert.Throws<KeyNotFoundException>(() => tasks.GetCondition(6));
        // GetById reports an error besides throwing, so the call has to run inside ExpectError.
        stage.ExpectError("not found by taskId= 6", () => Assert.Throws<KeyNotFoundException>(() => tasks.GetById(6)));
    }

    [Theory]
    [InlineData("[img:]pier[img:]2", "pier2")]
    [InlineData("Look: [img:]pier", null)]
    [InlineData("", null)]
    public void A_line_is_a_picture_only_when_it_starts_with_the_marker(string content, string? picture)
    {
        // The marker counts only at the very start, and then each occurrence is cut out:
        // "[img:]pier[img:]2" leaves "pier2". Text with the marker further on stays text and has
        // no path.
        using var stage = TestTables.Blank().With("main_task", new { task_id = 1, content_en = content }).Start();
        var line = Files.Get<MainTaskObject>().GetById(1);

        Assert.Equal((picture is not null, picture), (line.IsImage, line.ImagePath));
    }

    [Fact]
    public void The_task_manager_forgives_an_empty_table_but_not_a_missing_row()
    {
        using var stage = TestTables.Blank()
            .With("daily_task", new { id = 1 })
            .WithFile("daily_task_reward.json", """[{"id":1,"reward_id":1,"goods_id":900000001,"count_value":80,"cell":0}]""")
            .Start();
        var tasks = TaskManager.Instance;

        // The achievement table has no rows, so a lookup gives null. The daily table has one, so
        // asking for an id it lacks throws.
        Assert.Null(tasks.GetAchievementTaskDef(1));
        Assert.Throws<KeyNotFoundException>(() => tasks.GetDailyTaskDef(2));
        Assert.Equal(80, Assert.Single(tasks.GetTaskRewards(FileManager.Def.DailyTaskReward, 1)).CountValue);
        var miss = Assert.Throws<ArgumentNullException>(() => tasks.GetTaskRewards(FileManager.Def.AchievementTaskReward, 1));
        // Only the beginning is compared, since .NET may append a parameter name to the message of
        // this exception type.
        Assert.StartsWith("not found id:1", miss.Message);
    }

    [Fact]
    public void Newbie_tasks_come_day_by_day_in_display_order()
    {
        using var stage = TestTables.Blank()
            .With("def_newbie_event_task",
                new { id = 1, def_id = 1, day = 2, order_id = 3 },
                new { id = 9, def_id = 1, day = 2, order_id = 1 },
                new { id = 3, def_id = 2, day = 2, order_id = 2 },
                new { id = 4, def_id = 1, day = 2, order_id = 1 })
            .With("def_newbie_event_completion",
                new { id = 1, def_id = 1, order_id = 1, count_value = 30 },
                new { id = 2, def_id = 1, order_id = 2, count_value = 20 })
            .Start();
        var milestones = Files.GetDataController<NewbieEventCompletionController>();

        // Tasks 9 and 4 share order 1 and keep their file order, not the order of their ids. Task
        // 3 falls on the same day but belongs to definition 2, so it is left out.
        Assert.Equal([9, 4, 1], Files.GetDataController<NewbieEventTaskController>().GetByDay(1, 2).Select(task => task.Id));
        // The highest count wins, not the last milestone: order 1 has 30 and order 2 only 20.
        Assert.Equal(30, milestones.Max(1));
        Assert.False(milestones.Contains(7, 1));
        // Neither reward table has rows, yet the newbie one throws and the event one gives an
        // empty list.
        Assert.Throws<KeyNotFoundException>(() => Files.GetDataController<NewbieEventTaskRewardController>().GetByRewardId(1));
        Assert.Empty(Files.GetDataController<EventTaskRewardController>().GetByRewardId(1));
    }
}
