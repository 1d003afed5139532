/*
 * Turns a player's deeds into counts on their task rows. Did and the level event both pass a
 * function from old count to new into Advance, which looks up the tasks whose trigger matches the
 * deed and hands each running row to Book. Book stores count and state on the row and pushes the
 * record to the client. A Kind ties a player record to its table and to the column that holds the
 * target, so the same path serves them all. Rows must already exist to count; achievements get
 * theirs at login.
 */
using Server.Lobby;

namespace Server.Tasks;

/// <summary>What tasks count. The numbers are those of the task tables' "trigger" column.</summary>
public enum Deed
{
    CatchWorker = 2,
    CollectProduct = 3,
    CollectTakings = 4,
    Feed = 5,
    Build = 6,
    Decorate = 7,
    ClearObstacle = 8,
    UpgradeWarehouse = 9,
    ReachLevel = 10,
}

/// <summary>Counts deeds towards the daily tasks and the achievements.</summary>
public static class TaskProgress
{
    const int Running = 0;
    const int Completed = 1;
    const int Silent = 0;

    static readonly Kind Daily = new(1, RecordKeys.DailyTasks, "daily_task", "count_value", announcesEveryStep: true);
    static readonly Kind Achievement =
        new(3, RecordKeys.Achievements, "achievement_task", "condition_2", announcesEveryStep: false);

    static readonly Kind Navigation = new(4, RecordKeys.Navigation, "navigation_task", "count_value", announcesEveryStep: false);

    // The marquee has no line for these.
    static readonly Kind Event = new(Silent, RecordKeys.EventTasks, "event_task", "count_value", announcesEveryStep: false);
    static readonly Kind Pass = new(Silent, RecordKeys.BattlePassTasks, "def_battle_pass_event_task", "count_value", announcesEveryStep: false);

    // A newcomer's task counts from its own day on.
    static readonly Kind Newbie =
        new(Silent, RecordKeys.NewbieEventTasks, "def_newbie_event_task", "count_value", announcesEveryStep: false) { Opens = NewbieTasks.Counts };

    public static void Did(this Player player, Deed deed, int times = 1)
    {
        // The sum is made as a long so that a large times cannot overflow before Book caps it at
        // the target.
        Advance(player, deed, done => (long)done + times);
        Tutorial.Advance(player, deed);
    }

    /// <summary>
    /// The level replaces the stored count instead of adding to it: reaching level 7 against a
    /// target of 10 stores 7.
    /// </summary>
    [On]
    static void CountLevel(Player player, LevelReached reached) => Advance(player, Deed.ReachLevel, _ => reached.Level);

    /// <summary>Deals the first achievement of each chain; the later ones follow as their forerunners are claimed.</summary>
    [On]
    static void DealAchievements(Player player, LoggingIn _)
    {
        var (table, dealt) = (player.Tables[Achievement.Table], player.Rows(Achievement.Record));
        foreach (var first in table)
        {
            // An achievement that no other names in link_id heads its chain. GetOrAdd leaves an
            // existing row in place, so a later login does not reset its count.
            if (table.Find("link_id", first.Id) is null)
                dealt.GetOrAdd(first.Id).Having("c", "se")["d0"] = first.Id;
        }
    }

    static void Advance(Player player, Deed deed, Func<int, long> progress)
    {
        foreach (var kind in (Kind[])[Daily, Achievement, Navigation, Event, Pass, Newbie])
        {
            foreach (var task in player.Tables[kind.Table].Where("trigger", (int)deed))
            {
                // A task without a row for this player is passed over, and so is one completed or
                // claimed, which keeps its count and state.
                if (player.Rows(kind.Record).Find(task.Id) is { } row && row["se"] == Running && kind.Opens(player, row))
                    Book(player, kind, row, progress(row["c"]), task[kind.TargetColumn]);
            }
        }
    }

    static void Book(Player player, Kind kind, Row row, long progress, int target)
    {
        // With 4 counted, 3 more done and a target of 5, progress is 7: the row stores 5 and is
        // completed.
        row["c"] = (int)Math.Min(progress, target);
        row["se"] = progress >= target ? Completed : Running;
        // Advance passes on running rows only, so a daily task is tallied once, at the step that
        // completes it.
        if (kind == Daily && row["se"] == Completed)
            player.Tally(Activity.DailyTask);

        // Not every reply is applied to the client's records, so the tasks travel by themselves as well.
        player.Push(Messages.Lobby(WorldMapExtension.MainTaskRefresh), kind.Record);
        if (kind.MarqueeType != Silent && (kind.AnnouncesEveryStep || row["se"] == Completed))
        {
            var line = Messages.Lobby(WorldMapExtension.BroadcastTask).With("p", kind.MarqueeType).With("id", row.Key);
            player.Push(line.With("d0", row["c"]).With("d1", target).With("d2", 1));
        }
    }

    sealed class Kind(int marqueeType, string record, string table, string targetColumn, bool announcesEveryStep)
    {
        public int MarqueeType => marqueeType;

        public string Record => record;

        public string Table => table;

        public string TargetColumn => targetColumn;

        public bool AnnouncesEveryStep => announcesEveryStep;

        public Func<Player, Row, bool> Opens { get; init; } = (_, _) => true;
    }
}
