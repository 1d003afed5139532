using static Common.Wire.EventsExtension;

namespace Server.Events;

/// <summary>
/// Sign-in gifts: while a gift's event runs, the player signs in once a day and takes that day's reward from the gift's
/// list. Each gift's event has the gift's own id in the events' date windows.
/// </summary>
static class SignInGifts
{
    const int Running = 1;
    const int Over = 2;

    /// <summary>The logged event of the first purchase, and its states once deposited and once claimed.</summary>
    const int FirstDepositEvent = 13;
    const int Deposited = 1;
    const int Claimed = 2;

    /// <summary>The day on which the gift was last signed.</summary>
    const string SignedOn = "_day";

    [On]
    static void Deal(Player player, LoggingIn _) => Deal(player);

    [On]
    static void Renew(Player player, DayStarted _) => Deal(player);

    [Command(Code, EventSignInGift)]
    static void SignIn(Call call)
    {
        Deal(call.Player);
        var record = call.Player.Rows(RecordKeys.EventGifts).Get(call.Int("id"));
        if (record["se"] == Over || record.SecondsLeft(call.Now) <= 0)
            throw Refusal.Unavailable;
        if (record["d2"] != 1)
            throw Refusal.AlreadyDone;

        var gift = call.Tables["event_gift_def"].Get(record["d1"]);
        var rewards = call.Tables["event_gift_reward"].Where("attachment_id", gift["attachment_id"]).ToList();
        var day = record["d0"];
        if (day >= rewards.Count)
            throw Refusal.AlreadyDone;
        call.Player.Give(Amount.Of(rewards[day]));

        record["d0"] = day + 1;
        record[SignedOn] = Server.Calendar.Day(call.Now);
        record["d2"] = 0;
        if (record["d0"] >= Math.Min(gift["days"], rewards.Count))
        {
            if (gift["is_loop"] == 1)
                record["d0"] = 0;
            else
                record["se"] = Over;
        }
        call.Reply.IntDict["id"] = record.Key;
    }

    /// <summary>The gift of the first purchase, once the purchase is made: its package, taken once.</summary>
    [Command(Code, FirstDeposit)]
    static void ClaimFirstDeposit(Call call)
    {
        var entry = call.Player.Rows(RecordKeys.EventLog).Find("d0", FirstDepositEvent) ?? throw Refusal.Unavailable;
        if (entry["se"] != Deposited)
            throw entry["se"] == Claimed ? Refusal.AlreadyDone : Refusal.NotReady;
        var trigger = call.Tables["game_event_trigger"].Find(FirstDepositEvent) ?? throw Refusal.Unavailable;
        var rewards = call.Tables["game_event_reward_def"].Where("package_id", trigger["package_id"]).Select(Amount.Of).ToList();
        call.Player.Give(rewards);
        entry["se"] = Claimed;
        call.Player.Push(Messages.Rewards(rewards));
    }

    /// <summary>Gives a record to each gift whose event runs, and opens today's sign-in.</summary>
    static void Deal(Player player)
    {
        var now = player.World.Now;
        var records = player.Rows(RecordKeys.EventGifts);
        foreach (var gift in player.Tables["event_gift_def"])
        {
            TableRow? window = null;
            foreach (var row in player.Tables["event_new_schedule_def"].Where("event_def_id", gift.Id))
            {
                if (row.IsOpen(now))
                {
                    window = row;
                    break;
                }
            }

            var record = records.Find("d1", gift.Id);
            if (window is null)
            {
                if (record is not null && record.SecondsLeft(now) > 0)
                    record.EndsAt = now;
                continue;
            }
            record ??= records.Add(new Row { ["nd"] = player.Id, ["d1"] = gift.Id, ["se"] = Running, ["d0"] = 0 });
            var ends = Server.Calendar.Parse(window.Text("end_date"));
            if (record.EndsAt != ends)
                record.EndsAt = ends;
            var open = record["se"] != Over && record[SignedOn] != Server.Calendar.Day(now) ? 1 : 0;
            if (record["d2"] != open)
                record["d2"] = open;
        }
    }
}
