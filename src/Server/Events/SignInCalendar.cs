/*
 * Keeps the player's month in one calendar row, which each command and the day's start first pass
 * through Turn, so that the later steps can rely on its month, reward table and day number.
 * Signing today and making up a day both end in Sign, which marks the day, counts it and pays;
 * streak claims mark their own bits against that count. The reward lists are rebuilt from the
 * tables and the row whenever the calendar is opened or a day starts.
 */
using static Common.Wire.SinginRewardExtension;

namespace Server.Events;

/// <summary>
/// The daily sign-in calendar: one reward a day of the month, a missed day made up for a price, and streak rewards for
/// so many days signed. A new month starts a clean calendar.
/// </summary>
static class SignInCalendar
{
    /// <summary>The days of this month that were signed, a bit each. "d2" tells the client whether today is still open.</summary>
    const string Signed = "_days";

    /// <summary>The streak rewards of this month that were claimed, a bit each by position.</summary>
    const string Claimed = "_streak";

    /// <summary>
    /// The month that the row's counts and bits belong to, as year * 12 + month.
    /// </summary>
    const string Month = "_month";
    /// <summary>
    /// The key of the price's row in "consumption_def", not the amount itself.
    /// </summary>
    const int MakeUpPrice = 5;

    [On]
    static void Turn(Player player, DayStarted _)
    {
        var calendar = Turn(player);
        var refresh = ProtoCmd.Create(Code, Refresh, player.Id);
        AddLists(player, refresh.Obj, calendar);
        player.Push(refresh, RecordKeys.SignInCalendar);
    }

    [Command(Code, Open)]
    static void Show(Call call)
    {
        AddLists(call.Player, call.Reply, Turn(call.Player));
        call.Player.CopyTo(call.Reply, RecordKeys.SignInCalendar);
    }

    [Command(Code, SignIn)]
    static void SignToday(Call call)
    {
        var calendar = Turn(call.Player);
        Sign(call, calendar, calendar["d1"]);
        call.Reply.IntDict["id"] = calendar["d1"];
    }

    [Command(Code, Complement)]
    static void MakeUp(Call call)
    {
        // Turn has set "d1" to today's day of the month, so on the 10th only days 1 to 9 pass, and
        // on the 1st none.
        var calendar = Turn(call.Player);
        var day = call.Int("d0");
        if (day < 1 || day >= calendar["d1"])
            throw Refusal.BadRequest;
        // Sign checks this too, but only after the payment below; here a signed day is refused
        // before it is charged.
        if (Has(calendar[Signed], day))
            throw Refusal.AlreadyDone;
        call.Player.Pay(Amount.Of(call.Tables["consumption_def"].Get(MakeUpPrice)));
        Sign(call, calendar, day);
    }

    [Command(Code, ContinueSignIn)]
    static void ClaimStreak(Call call)
    {
        var calendar = Turn(call.Player);
        var position = call.Int("d0");
        // A position counts from 0 in the table's own order, and the claimed bits follow it, so
        // reordering these rows within a month would move the claims to other rewards.
        var rewards = StreakRewards(call.Tables, calendar);
        if (position < 0 || position >= rewards.Count)
            throw Refusal.NotFound;
        if (Has(calendar[Claimed], position))
            throw Refusal.AlreadyDone;
        // "d0" counts the days signed this month, made-up days included; a gap does not reset it.
        if (calendar["d0"] < rewards[position]["days"])
            throw Refusal.NotReady;

        calendar[Claimed] |= 1 << position;
        Grant(call, Amount.Of(rewards[position]));
        call.Reply.IntDict["id"] = position;
        call.Reply.ProtoDict[Streak] = StreakEntry(calendar, rewards[position], position);
    }

    /// <summary>Brings the calendar row to today, and to a clean month when the month has changed.</summary>
    static Row Turn(Player player)
    {
        var now = player.World.Now;
        var today = Server.Calendar.Local(now);
        var calendar = player.Row(RecordKeys.SignInCalendar);
        var month = today.Year * 12 + today.Month;
        // December 2023 gives 24288 and January 2024 gives 24289, so the same month of another
        // year also counts as new.
        if (calendar[Month] != month)
            (calendar[Month], calendar["d0"], calendar[Signed], calendar[Claimed]) = (month, 0, 0, 0);

        // The last row in table order whose date has come wins, so the rows must stand in date
        // order; before the first date, table 1 serves.
        var current = player.Tables["daily_schedule"].LastOrDefault(row => Server.Calendar.Parse(row.Text("date")) <= now);
        (calendar["id"], calendar["d1"]) = (current?["table_id"] ?? 1, today.Day);
        calendar["d2"] = Has(calendar[Signed], today.Day) ? 0 : 1;
        calendar.Texts["t"] = Server.Calendar.Format(now);
        return calendar;
    }

    static void Sign(Call call, Row calendar, int day)
    {
        if (Has(calendar[Signed], day))
            throw Refusal.AlreadyDone;
        var reward = DayReward(call.Tables, calendar, day) ?? throw Refusal.NotFound;
        calendar[Signed] |= 1 << day;
        calendar["d0"]++;
        // Worked out from today's bit, not from the day just signed: making up day 3 on the 10th
        // leaves today open.
        calendar["d2"] = Has(calendar[Signed], calendar["d1"]) ? 0 : 1;
        Grant(call, Amount.Of(reward));
        call.Reply.IntDict["d0"] = day;
        call.Reply.ProtoDict[Days] = DayEntry(calendar, day);
    }

    static void Grant(Call call, Amount reward)
    {
        call.Player.Give(reward);
        (call.Reply.IntDict["gid"], call.Reply.IntDict["c"]) = (reward.GoodsId, reward.Count);
    }

    static void AddLists(Player player, ProtoObj payload, Row calendar)
    {
        var today = Server.Calendar.Local(player.World.Now);
        var (days, length) = (new List<ProtoObj>(), DateTime.DaysInMonth(today.Year, today.Month));
        // A day without a reward row is left out of the list, and Sign refuses it.
        for (var day = 1; day <= length; day++)
        {
            if (DayReward(player.Tables, calendar, day) is not null)
                days.Add(DayEntry(calendar, day));
        }
        payload.ProtoDict[Days] = ProtoObj.OfRows(days);
        payload.ProtoDict[Streak] = ProtoObj.OfRows(StreakRewards(player.Tables, calendar)
            .Select((reward, position) => StreakEntry(calendar, reward, position)));
    }

    static TableRow? DayReward(TableSet tables, Row calendar, int day) =>
        tables["daily_rewards"].FirstOrDefault(row => row["table_id"] == calendar["id"] && row["index"] == day);

    static List<TableRow> StreakRewards(TableSet tables, Row calendar) =>
        [.. tables["daily_continue_rewards"].Where("table_id", calendar["id"])];

    static ProtoObj DayEntry(Row calendar, int day) =>
        new() { IntDict = { ["id"] = calendar["id"], ["d0"] = day, ["d1"] = Has(calendar[Signed], day) ? 1 : 0 } };

    static ProtoObj StreakEntry(Row calendar, TableRow reward, int position) =>
        new() { IntDict = { ["id"] = calendar["id"], ["d0"] = reward["days"], ["d1"] = Has(calendar[Claimed], position) ? 1 : 0 } };

    /// <summary>
    /// Day 31 uses the sign bit and makes the number negative, hence the test for not zero instead
    /// of greater than zero.
    /// </summary>
    static bool Has(int bits, int index) => (bits & (1 << index)) != 0;
}
